/*
 * Carries the mail address to which players' support requests go.
 */
namespace Game.Features.GameSettings.Configuration;

public sealed record SupportSettings
{
    public required string MailAddress { get; init; }
}
