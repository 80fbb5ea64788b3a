using Game.Configs.Checks;
using Game.Features.Ads.Configuration;
using Game.Features.Analytics.Domain;
using Game.Features.Buildings.Providers;
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Delivery;
using Game.Features.Development.Domain;
using Game.Features.GameMultiplier.Domain;
using Game.Features.GameRuntime.Configuration;
using Game.Features.GameRuntime.Domain;
using Game.Features.Migrations.Domain;
using KestruneCore.GameRuntime.Domain;
using KestruneCore.PopupManagement;

namespace Game.Scenes;

/// <summary>The title picture, shown while the services start and the player answers what start-up asks.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        var picture = new Node("Title picture").At(Anchor.Fill);
        scene.Screen.Containing(picture, new Node("Popups").At(Anchor.Fill).With(new PopupHolder()), NoticeTemplate.Build());

        try
        {
            picture.Containing(
                new Image(Resources.Sprite("title/backdrop")).At(Anchor.Fill),
                new Image(Resources.Sprite("title/logo")).At(Anchor.Top, new(Top: 70)));

            // Ahead of the boot object, whose steps load their assets as they are made and would report only the first fault.
            ContentCheck.Run();
            scene.World.Children.Add(BootObject());
        }
        catch (ContentException error)
        {
            Application.FailStartUp(error);
        }
    }

    static Node BootObject()
    {
        var ads = Resources.Load<AdsSettings>();

        // A step may rely on those above it, and on none below.
        GameInitializer[] steps =
        [
            new GeneralSettingsInitializer(),
            new PoolInitializer(),
            new PlayerWalletInitializer(),
            new SessionTrackerInitializer(),
            new StatsInitializer { AdCourierConfig = Resources.Load<AdCourierConfig>(), BuildingsConfig = BuildingsProvider.GetBuildingsConfig() },
            new GameMultiplierInitializer(),
            new UpgradesInitializer(),
            new VaultInitializer(),
            new AdLimitationInitializer { AdsLimitsConfig = Resources.Load<AdsLimitsConfig>() },
            new SdkAdsMediationInitializer { SdkKey = ads.SdkKey, AdUnitId = ads.AdUnitId },
            new AttributionInitializer(),
            new SocialSdkInitializer(),
            new FavoriteDishInitializer(),
            new AdCourierInitializer { Config = Resources.Load<AdCourierConfig>() },
            new AudioVolumeInitializer { AudioMixer = AudioMixer.Main },
            new CheatsInitializer(),
        ];
        GameAsyncInitializer[] waits =
        [
            new AnalyticsInitializer(),
            new MigrationsInitializer(),
        ];

        // Each on a node of its own under the boot object, so that its hooks outlive this scene.
        return new Node("GameRuntime")
            .Containing(steps.Concat<Component>(waits).Select(step => new Node(step.GetType().Name).With(step)))
            .With(Sounds.Music())
            .With(new GameRuntime
            {
                GameAwakeInitializers = steps,
                GameStartInitializers = [],
                GameAsyncInitializers = waits,
                FirstGameSceneToLoad = GameScene.Name,
            });
    }
}
