/*
 * Holds the tag that opens the vault's log messages.
 */
namespace Game.Features.Vault.Infrastructure;

static class LogType
{
    public const string Vault = "[Vault]";
}
