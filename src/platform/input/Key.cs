/*
 * Names the inputs a script can ask about: four directions, a shake and going back.
 */
namespace Tessaly.Platform;

public enum Key { Left, Right, Up, Down, Shake, Back }
