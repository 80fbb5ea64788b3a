namespace Game.Features.Development.Domain;

/// <summary>A group of the debug panel's options. Its values last for the run and are not stored.</summary>
public abstract class GameOption<T> where T : GameOption<T>, new()
{
    static readonly PerRun<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
