/*
 * Tells an ad unit's listener what became of its loading, display or reward.
 */
namespace Tessaly.Platform;

public enum AdEvent { Loaded, LoadFailed, Displayed, Clicked, RevenuePaid, Hidden, DisplayFailed, RewardReceived }
