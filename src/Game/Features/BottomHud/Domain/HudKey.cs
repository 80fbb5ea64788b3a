namespace Game.Features.BottomHud.Domain;

/// <summary>The tabs of the bottom bar.</summary>
public enum HudKey { Shop, Vault }
