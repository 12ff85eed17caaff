/*
 * Reports content the game cannot do without, named in the message.
 */
namespace Tessaly.Platform;

public sealed class MissingContentException(string what) : Exception($"The game's content lacks {what}.");
