namespace Game.Features.BottomHud.Domain;

/// <summary>A request to open a tab.</summary>
/// <param name="Metadata">Passed on to the tab's content; the shop takes it for the section to scroll to.</param>
public readonly record struct BottomHudData(HudKey BottomHudType, string? Metadata = null);
