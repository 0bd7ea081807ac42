namespace Tidyvale.Game.Services.Sounds;

/// <summary>The banks whose ids begin with one name.</summary>
public sealed record SoundBankGroup(string Name, List<SoundBank> Banks)
{
    public SoundBank? Find(ReadOnlySpan<char> name)
    {
        foreach (var bank in Banks)
        {
            if (name.SequenceEqual(bank.Name))
            {
                return bank;
            }
        }
        return null;
    }
}

/// <summary>The variants of one sound.</summary>
public sealed record SoundBank(string Name, List<SoundClip> Clips);

/// <summary>A clip and how it is played. Up to <paramref name="PitchRandom"/> is added to the pitch each time.</summary>
public sealed record SoundClip(AudioClip Clip, float ClipVolume = 1f, float BasePitch = 1f, float PitchRandom = 0f);
