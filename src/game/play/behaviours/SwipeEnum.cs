/*
 * Names a swipe's direction, with None for travel too short to count.
 */
namespace Tessaly.Play;

public enum SwipeEnum { Left, Right, Up, Down, None }
