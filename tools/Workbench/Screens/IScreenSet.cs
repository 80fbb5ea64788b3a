namespace Workbench.Screens;

/// <summary>Plays one feature through its states. Every implementation in this assembly is found and run.</summary>
interface IScreenSet
{
    void Capture(Album album);
}
