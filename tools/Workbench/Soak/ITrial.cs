namespace Workbench.Soak;

/// <summary>One way of mistreating the game, in rounds that depend on nothing but their seed and size.</summary>
interface ITrial
{
    /// <summary>Also the name of the option that gives its size.</summary>
    string Name { get; }

    /// <summary>How much of that size one round covers.</summary>
    int RoundSize => 1;

    /// <summary>Throws at the first fault.</summary>
    void Play(Round round);
}
