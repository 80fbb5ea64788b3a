/*
 * Spreads the running dishes over a fixed row of bubbles and redraws them whenever a favorite dish
 * changes.
 */
using Game.Features.FavoriteDishes.Domain;
using Game.Features.FavoriteDishes.Providers;

namespace Game.Features.FavoriteDishes.Delivery;

/// <summary>A bubble for each running dish. When they are too few, the last one counts the rest.</summary>
public sealed class FavoriteDishHUD : Component
{
    public required FavoriteDishBubbleItem[] FavoriteDishBubbleItems { get; init; }

    public void UpdateHud()
    {
        var ids = FavoriteDishProvider.GetFavoriteDishService().GetActiveFavoriteRestaurantIds();
        // At least one bubble stays visible, to show the empty face. There must be at least one
        // bubble, as Clamp throws when its upper bound is below 1.
        var shown = Math.Clamp(ids.Count, 1, FavoriteDishBubbleItems.Length);
        foreach (var (index, bubble) in FavoriteDishBubbleItems.Index())
        {
            bubble.Node.Active = index < shown;
            if (index >= shown)
                continue;

            if (ids.Count == 0)
                bubble.DisplayEmpty();
            else if (index == shown - 1 && ids.Count > shown)
                bubble.DisplayCollapsed(ids.Count - index);
            else
                bubble.DisplayFavoriteDish(ids[index]);
        }
    }

    protected override void OnCreate()
    {
        UpdateHud();
        // The event's content is ignored, because one dish starting or ending can shift all the
        // others.
        FavoriteDishProvider.OnFavoriteDishChanged.StartWith(new FavoriteDishChangedEvent()).Subscribe(_ => UpdateHud()).AddTo(this);
    }
}
