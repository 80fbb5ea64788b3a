namespace KestruneCore.GameRuntime.Domain;

/// <summary>One synchronous step of start-up.</summary>
public abstract class GameInitializer : Component
{
    public abstract void Initialize();
}
