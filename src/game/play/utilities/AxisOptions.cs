/*
 * Names which axes of a JoystickPad respond to a drag.
 */
namespace Tessaly.Play;

public enum AxisOptions { Both, Horizontal, Vertical }
