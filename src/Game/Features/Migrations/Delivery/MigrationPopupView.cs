/*
 * Shows what was compensated and reports the press of its button through the completion source in
 * its parameters. Whoever awaits that source's task goes on only then.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.Migrations.Delivery;

/// <summary>Explains a compensation. It goes away with the boot scene, which waits for its button.</summary>
public sealed class MigrationPopupView : Popup
{
    public required Label TitleText { get; init; }
    public required Label DescriptionText1 { get; init; }
    public required Label DescriptionText2 { get; init; }
    public required Button OkButton { get; init; }
    public required Image PopupIcon { get; init; }
    public required Sprite CoinsIcon { get; init; }
    public required Sprite GemsIcon { get; init; }

    /// <summary>
    /// The parameters must be MigrationPopupParameters, or the cast fails.
    /// </summary>
    public override void Show(PopupParameters popupParameters)
    {
        Show();
        var parameters = (MigrationPopupParameters)popupParameters;
        (TitleText.Text, DescriptionText1.Text, DescriptionText2.Text) = (parameters.Title, parameters.Description1, parameters.Description2);
        OkButton.OnClick(() => MigrationFinished(parameters.CompletionSource));
        // The names must match exactly; any other name, such as "coins", leaves the current sprite
        // in place.
        PopupIcon.Sprite = parameters.IconName switch
        {
            "Coins" => CoinsIcon,
            "Gems" => GemsIcon,
            _ => PopupIcon.Sprite,
        };
    }

    /// <summary>
    /// TrySetResult makes a second press harmless, where SetResult would throw on a finished task.
    /// </summary>
    public static void MigrationFinished(TaskCompletionSource<bool> completionSource) => completionSource.TrySetResult(true);
}
