namespace KestruneCore.PopupManagement;

/// <summary>The base of every popup's arguments.</summary>
public record PopupParameters;
