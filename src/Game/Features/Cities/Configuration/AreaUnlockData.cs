namespace Game.Features.Cities.Configuration;

/// <param name="MaxYScroll">How far north the camera goes while this is the highest open area.</param>
public sealed record AreaUnlockData(int AreaId, int StarsRequired, int MaxYScroll, int GemsRewardAmount);
