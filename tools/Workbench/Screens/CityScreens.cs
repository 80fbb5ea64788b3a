namespace Workbench.Screens;

sealed class CityScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using var game = Driver.Start();
        album.Take(game, "city-new");
    }
}
