/*
 * Shows one dish and the number of its portions still awaited. Init starts at 1, because the
 * portion that creates the cloud is already the first; BuildingFoodRequestView adds the later
 * ones, and destroys the cloud when none is left.
 */
namespace Game.Features.Buildings.Delivery;

public sealed class BuildingFoodRequestCloud : Component
{
    public required Image Image { get; init; }

    public required Label CountText { get; init; }

    public int FoodId { get; private set; }

    /// <summary>The portions still awaited.</summary>
    public int FoodCount { get; private set; }

    public void Init(int foodId, Sprite sprite)
    {
        (FoodId, FoodCount, Image.Sprite) = (foodId, 1, sprite);
        Redraw();
    }

    public void AddFood()
    {
        FoodCount++;
        Redraw();
    }

    public void RemoveFood()
    {
        FoodCount--;
        Redraw();
    }

    void Redraw() => CountText.Text = $"{FoodCount}";
}
