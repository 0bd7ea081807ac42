/*
 * Registers the scene's sound and vibration managers and gives the scene its audio listener.
 * AddServices does this in one pass, with Emitter and Buzzes shaping the templates and patterns
 * that it hands over. The theme and the camera are read at once, not through Later, so both must
 * be in place before it runs.
 */
namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    /// <summary>The sound behind everything: birds and wind, or waves by the sea.</summary>
    public AmbientSound Ambience { get; private set; } = null!;

    /// <summary>
    /// A blend of 0 plays the sound flat, and 1 gives it a place in the world.
    /// </summary>
    private static Template<AudioSource> Emitter(string name, float spatialBlend = 0f) =>
        new(() => new Entity(name).Add(new AudioSource { SpatialBlend = spatialBlend }));

    /// <summary>
    /// A step with power 0 is a pause, since Vibrate is set only above 0: "zone" buzzes for 0.05 s,
    /// rests for 0.06 s and buzzes for 0.12 s, 0.23 s in all.
    /// </summary>
    private static VibrationPatern Buzzes(string name, params (float Seconds, int Power)[] steps) =>
        new()
        {
            Name = name,
            Patern =
            [
                .. steps.Select(step => new VibrationSetting
                {
                    Length = step.Seconds,
                    Power = step.Power,
                    Vibrate = step.Power > 0,
                }),
            ],
        };

    private void AddServices()
    {
        Managers.Add(
            new SoundsManager
            {
                Groups = [.. SoundBanks.Groups],
                MusicTracks = [Tunes.Meadow, Tunes.Harbour, Tunes.Orchard],
                worldEmitterTemplate = Emitter("World sound", spatialBlend: 1f),
                uiEmitterTemplate = Emitter("Flat sound"),
                MusicSourceTemplate = Emitter("Music"),
                SoundVol = 1.3f,
            }
        );
        Managers.Add<AudioController>();
        Ambience = Managers.Add(
            new AmbientSound { soundName = Theme == Theme.Harbour ? SoundIds.Shore : SoundIds.Countryside }
        );
        Managers.Add(
            new VibrationPaterns
            {
                Paterns =
                [
                    // The developers' tuner works on the first pattern, and expects these three steps.
                    Buzzes("test", (0.05f, 0), (0.1f, 160), (0.05f, 0)),
                    Buzzes("short", (0.03f, 120)),
                    Buzzes("zone", (0.05f, 150), (0.06f, 0), (0.12f, 255)),
                ],
            }
        );
        // Roots that yield no camera are passed over and the first camera found gets the listener;
        // if there is none, no listener is added.
        Scene
            .Roots.Select(root => root.GetInChildren<Camera>())
            .FirstOrDefault(camera => camera is not null)
            ?.Entity.Add<AudioListener>();

        if (App.DeveloperMode)
        {
            DeveloperPanels.Build(Scene);
        }
    }
}
