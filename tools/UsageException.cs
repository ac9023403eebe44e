/*
 * Tells the user why a command cannot run as asked.
 */
namespace NinefoldGuild.Tools;

sealed class UsageException(string message) : Exception(message);
