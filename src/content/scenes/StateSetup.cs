namespace Marrowgate.Content;

/// <summary>The services that everything else leans on.</summary>
public static class StateSetup
{
    private static readonly Template<SoundSource> PositionalSound =
        new("Sound", node => node.Add(new SoundSource { Reach = (2.5f, 22) }));

    /// <summary>The two that are made in the loading scene and outlive it.</summary>
    public static void BuildPersistent(Node root, OutsideServices services)
    {
        root.Child("Saves").Add(new SaveController { Services = services });

        var sound = root.Child("Sound");
        sound.Add(new SoundController
        {
            Sounds = Sounds.All,
            PositionalSource = PositionalSound,
            WalkSource = sound.Add(new SoundSource { Volume = 0.45f }),
            EffectSource = sound.Add(new SoundSource()),
            MusicSource = sound.Add(new SoundSource { Volume = 0.35f }),
        });
    }

    /// <summary>Those that need nothing of the world.</summary>
    public static void Build(Node root)
    {
        var state = root.Child("State");
        state.Add(new NotificationController());
        state.Add(new SaveNoticeLine());
        state.Add(new MoneyController());
        state.Add(new StoreLevelController());
        state.Add(new StoreStatus());
        state.Add(new AnimationUtility { AnimationCurve = new((0, 0), (0.5f, 1), (1, 0)), CurveMultiplier = 0.25f });
    }

    /// <summary>Those that lean in turn on the catalogue, the clock, the player or the site.</summary>
    public static void BuildForWorld(Node root)
    {
        root.Child("Save repair").Add(new SaveRepair());
        root.Child("Books").Add(new DailyStatisticsManager());
        root.Child("Settings").Add(new SettingsController());

        var node = root.Child("Navigation");
        var solids = LayerMask.Of(Layers.Default, Layers.IgnoreRays, Layers.Structure, Layers.Furniture);
        var surface = node.Add(new NavSurface { Area = SitePlan.Walkable, Layers = solids });
        node.Add(new NavmeshManager { NavMeshSurface = surface });
    }
}
