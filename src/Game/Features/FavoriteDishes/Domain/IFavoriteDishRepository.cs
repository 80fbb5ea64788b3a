namespace Game.Features.FavoriteDishes.Domain;

/// <summary>The id is the restaurant's, as text.</summary>
public interface IFavoriteDishRepository
{
    void SaveFavoriteDish(FavoriteDishSaveData data, string id);

    void DeleteFavoriteDish(FavoriteDishSaveData data, string id);

    FavoriteDishSaveData LoadFavoriteDish(string id);

    bool HasFavoriteDish(string id);
}
