namespace Game.Features.Vault.Domain;

/// <summary>Asks the open vault to draw cards as if a buy button had been pressed.</summary>
public sealed record BuyBoostRequestEvent(int Amount);
