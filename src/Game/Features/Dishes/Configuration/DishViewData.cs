/*
 * Ties a dish's id to the title and sprite that show it.
 */
namespace Game.Features.Dishes.Configuration;

public sealed class DishViewData
{
    public required int Id { get; init; }
    public required string Title { get; init; }
    public required Sprite Sprite { get; init; }
}
