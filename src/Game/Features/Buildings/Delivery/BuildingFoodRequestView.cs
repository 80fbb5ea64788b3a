using Game.Features.Dishes.Providers;

namespace Game.Features.Buildings.Delivery;

/// <summary>Shows, for each dish, the portions that a building has ordered and not yet received.</summary>
public sealed class BuildingFoodRequestView : Component
{
    readonly Dictionary<int, BuildingFoodRequestCloud> _cloudsByFoodId = [];

    public required Node CloudRoot { get; init; }

    /// <summary>The part of the root that lays the clouds out.</summary>
    public required Node CloudList { get; init; }

    public required Template<BuildingFoodRequestCloud> CloudTemplate { get; init; }

    public void AddFood(int dishId)
    {
        CloudRoot.Active = true;
        if (_cloudsByFoodId.TryGetValue(dishId, out var cloud))
        {
            cloud.AddFood();
            return;
        }

        cloud = _cloudsByFoodId[dishId] = CloudTemplate.Instantiate(CloudList);
        cloud.Init(dishId, DishesProvider.DishViewConfig.GetViewData(dishId).Sprite);
    }

    public void RemoveFood(int dishId)
    {
        var cloud = _cloudsByFoodId[dishId];
        cloud.RemoveFood();
        if (cloud.FoodCount > 0)
            return;

        cloud.Node.Destroy();
        _cloudsByFoodId.Remove(dishId);
        CloudRoot.Active = _cloudsByFoodId.Count > 0;
    }
}
