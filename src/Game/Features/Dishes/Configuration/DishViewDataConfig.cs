namespace Game.Features.Dishes.Configuration;

public sealed class DishViewDataConfig
{
    public required List<DishViewData> ViewData { get; init; }

    /// <summary>The first entry stands in for an unknown dish.</summary>
    public DishViewData GetViewData(int id) => ViewData.Find(data => data.Id == id) ?? ViewData[0];
}
