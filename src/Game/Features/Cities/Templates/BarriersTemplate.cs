using Game.Features.Cities.Delivery;
using Game.Features.Cities.Map;

namespace Game.Features.Cities.Templates;

/// <summary>The barrier at the top of each area but the last, and the cloud over all that lies behind it.</summary>
static class BarriersTemplate
{
    const float CloudOverhang = 0.4f;
    const float CloudSpread = 2.1f;
    const float PartingDistance = 400;

    public static Node Build(CityMap map)
    {
        Node[] barriers = [.. map.Areas.Where(area => area.Barrier is not null).Select(area => Barrier(map, area))];
        return Node.Point("Barriers").Containing(barriers).With(new UnlockAreaSeparatorsCollection { AreaSeparators = barriers });
    }

    static Node Barrier(CityMap map, MapArea area)
    {
        var (left, right) = (Cloud("left", -CloudSpread, map, area), Cloud("right", CloudSpread, map, area));
        var (unlockText, lockedText) = (Text.OnButton(), Text.OnButton());
        var unlock = Sign("Unlock", Faces.Buy, unlockText, area).Pulsing();
        var locked = Sign("Locked", Faces.Closed, lockedText, area);
        // Lower on the map than the cloud, and so in front of it.
        var gate = Node.Point("Gate", new Vector3(area.Barrier!.Value, 0)).Set(it => it.Depth = Depths.Clouds)
            .Containing(Art.Picture("map/barrier").Sized(88, null).Pinned(Anchor.Bottom, y: 6), unlock, locked);

        var animator = new Animator(
            new AnimationState("LockedArea_Idle", 0, _ => { }),
            new AnimationState(UnlockAreaSeparator.UnlockAnimation, 1.4f, progress =>
            {
                gate.Opacity = 1 - Math.Min(1, progress * 4);
                gate.Scale = new Vector2(1 + progress);
                right.Offset = new Vector2(PartingDistance * Ease.InOut(progress), 0);
                left.Offset = -right.Offset;
                left.Opacity = right.Opacity = Math.Min(1, (1 - progress) * 4);
            }));

        return Node.Point($"Barrier {area.Id + 1}").Hidden().Containing(left, right, gate).With(
            animator,
            new UnlockAreaSeparator { ButtonEnabled = unlock, ButtonDisabled = locked, StarsText = [unlockText, lockedText], Animator = animator });
    }

    /// <summary>In the middle of the screen wherever the road is, which keeps it clear of the badges at either side.</summary>
    static Button Sign(string name, Sprite face, Label text, MapArea area) => Buttons.Chunky(name, face, text, Art.Icon("star", 26))
        .Pinned(Anchor.Bottom, x: -area.Barrier!.Value.X * CityMap.PixelsPerUnit, y: -32)
        .Set(sign => (sign.Height, sign.Padding) = (50, new Edges(18, 0, 14, Faces.Lip)));

    /// <summary>One half of the bank: billows, and one plain colour from there to the end of the map.</summary>
    static Node Cloud(string side, float x, CityMap map, MapArea area)
    {
        var foot = area.Top - CloudOverhang;
        var edge = Art.Picture($"map/cloud-{side}").At(Anchor.Bottom).Set(it => it.TakesPresses = true);
        var size = edge.Sprite!.Size;
        var haze = new Panel { Color = Palette.Cloud, Width = size.X, Height = (map.Height - foot) * CityMap.PixelsPerUnit, TakesPresses = true }
            .Pinned(Anchor.Bottom, y: 10 - size.Y);

        return Node.Point($"Cloud {side}", new Vector3(x, foot, 0)).Containing(haze, edge)
            .Set(cloud => (cloud.Depth, cloud.Reach) = (Depths.Clouds, map.Height));
    }
}
