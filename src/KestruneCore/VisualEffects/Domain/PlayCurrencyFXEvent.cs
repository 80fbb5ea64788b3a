using KestruneCore.PlayerWallet.Domain;

namespace KestruneCore.VisualEffects.Domain;

/// <param name="Position">A point of the canvas; zero keeps the effect's own place.</param>
public readonly record struct PlayCurrencyFXEvent(CurrencyType CurrencyType, Vector3 Position);
