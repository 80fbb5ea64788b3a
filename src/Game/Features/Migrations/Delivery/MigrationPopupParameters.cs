using KestruneCore.PopupManagement;

namespace Game.Features.Migrations.Delivery;

/// <param name="IconName">"Coins" or "Gems".</param>
public sealed record MigrationPopupParameters(
    string Title, string Description1, string Description2, string IconName, TaskCompletionSource<bool> CompletionSource) : PopupParameters;
