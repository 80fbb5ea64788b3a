using System.ComponentModel;

namespace Game.Features.Development.Domain;

public sealed class ResetGameOption : GameOption<ResetGameOption>
{
    /// <summary>Clears the preferences alone: upgrades, cards and the other records stay.</summary>
    [Category(OptionCategories.Debug)]
    public void ResetGame()
    {
        Preferences.DeleteAll();
        Application.Quit();
    }
}
