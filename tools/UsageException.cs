/*
 * Carries a complaint about the command line up to Program.cs, which prints only its message and
 * exits with 2.
 */
namespace Tessaly.Tools;

public sealed class UsageException(string message) : Exception(message);
