/*
 * Stores a restaurant's dish in the save file under a key made from a fixed prefix and the id,
 * such as FavoriteDish.3.
 */
using Game.Features.FavoriteDishes.Domain;

namespace Game.Features.FavoriteDishes.Infrastructure;

public sealed class FavoriteDishRepository : IFavoriteDishRepository
{
    const string FavoriteDishKey = "FavoriteDish";

    public void SaveFavoriteDish(FavoriteDishSaveData data, string id) => SaveFile.Save(KeyOf(id), data);

    public void DeleteFavoriteDish(FavoriteDishSaveData data, string id) => SaveFile.Delete(KeyOf(id));

    /// <summary>
    /// A missing key gives a default value with restaurant 0, so callers ask HasFavoriteDish first.
    /// </summary>
    public FavoriteDishSaveData LoadFavoriteDish(string id) => SaveFile.Load(KeyOf(id), default(FavoriteDishSaveData));

    public bool HasFavoriteDish(string id) => SaveFile.HasKey(KeyOf(id));

    static string KeyOf(string id) => $"{FavoriteDishKey}.{id}";
}
