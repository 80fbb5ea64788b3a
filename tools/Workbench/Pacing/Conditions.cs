namespace Workbench.Pacing;

/// <param name="Limit">The seconds of game time after which an unfinished game is stopped.</param>
sealed record Conditions(int Seeds, double FrameSeconds, double Limit);
