/*
 * Shows one dish in the selection popup, with its title, preparation time and income, and lets the
 * player choose it. The popup calls Init right after creating the item. A press then either
 * assigns the dish and closes the popup, or explains that the dish is locked.
 */
using Game.Features.Dishes.Domain;
using Game.Features.FavoriteDishes.Providers;
using Game.Features.Restaurants.Configuration;
using KestruneCore.Extensions;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.Upgrades.Domain;

namespace Game.Features.FavoriteDishes.Delivery;

public sealed class FavoriteDishListItem : Component
{
    public required Label DishName { get; init; }
    public required Label PreparationTimeText { get; init; }
    public required Label IncomeText { get; init; }
    public required Image DishSprite { get; init; }
    public required Button SelectButton { get; init; }
    public required Button DisableButton { get; init; }

    public void Init(Dish dish, UpgradeKeyViewData viewData, Upgrade upgrade)
    {
        Node.Name = DishName.Text = viewData.Title;
        PreparationTimeText.Text = dish.PreparationTime.ToDurationString();
        IncomeText.Text = upgrade.GetUpgradeValue().ToNotation();
        DishSprite.Sprite = viewData.UpgradeSprite;
        DishSprite.Material = upgrade.IsLocked ? Material.Grey : Material.Normal;
        // The two buttons are opposites, so one is always there: a locked dish still answers a
        // press, with a toast.
        SelectButton.Active = !upgrade.IsLocked;
        DisableButton.Active = upgrade.IsLocked;

        SelectButton.OnClick(() => AssignFavoriteDish(dish));
        DisableButton.OnClick(() => ShowToast("Not unlocked yet"));
    }

    public void AssignFavoriteDish(Dish dish)
    {
        // Assigning does not start the dish; that takes a separate press in the restaurant's row.
        // The row listens for changes itself, so nothing is passed back to it.
        FavoriteDishProvider.GetFavoriteDishService().AssignFavoriteDish(dish);
        PopupManager.Hide<FavoriteDishSelectionPopupView>();
    }

    public void ShowToast(string text) => ToastProvider.Show(text);
}
