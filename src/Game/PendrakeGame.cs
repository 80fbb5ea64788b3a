using Game.Scenes;

namespace Game;

public static class PendrakeGame
{
    public const string Title = "Pendrake";

    /// <summary>What a host needs to run the game.</summary>
    public static Blueprint Blueprint { get; } = new()
    {
        Version = typeof(PendrakeGame).Assembly.GetName().Version!.ToString(3),
        FirstScene = BootScene.Name,
        Scenes = new Dictionary<string, Action<Scene>> { [BootScene.Name] = BootScene.Build, [GameScene.Name] = GameScene.Build },
        Templates = PopupTemplates.ByName,
    };
}
