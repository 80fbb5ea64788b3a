namespace KestruneCore.GameRuntime.Domain;

/// <summary>A step of start-up that the first game scene waits for.</summary>
public abstract class GameAsyncInitializer : Component
{
    public abstract Task Initialize();
}
