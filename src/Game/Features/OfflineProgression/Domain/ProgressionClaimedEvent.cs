namespace Game.Features.OfflineProgression.Domain;

/// <param name="Amount">The coins paid.</param>
public readonly record struct ProgressionClaimedEvent(double Amount);
