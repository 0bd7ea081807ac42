namespace Tidyvale.Content.Sound.Banks;

/// <summary>The sound of things that drive.</summary>
public static class VehicleSounds
{
    /// <summary>Gives a vehicle an engine that is heard while it moves on screen.</summary>
    public static DockerSound AddEngineSound(this Entity vehicle, float fullSpeed = 4f) =>
        vehicle.Add(
            new DockerSound
            {
                reckoner = vehicle.Get<SpeedReckoner>() ?? vehicle.Add<SpeedReckoner>(),
                sound = vehicle.Add(
                    new AudioSource
                    {
                        Clip = SoundBanks.EngineLoop,
                        Volume = 0.1f,
                        Pitch = 0f,
                        Loop = true,
                        SpatialBlend = 1f,
                    }
                ),
                pitchModificator = fullSpeed,
            }
        );
}
