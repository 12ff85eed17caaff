/*
 * Distinguishes the kinds of device that an application can report running on.
 */
namespace Tessaly.Platform;

public enum DevicePlatform { Desktop, Android, IPhone }
