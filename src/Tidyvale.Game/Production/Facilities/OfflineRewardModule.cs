namespace Tidyvale.Game.Production.Facilities;

/// <summary>Works out what a level earned while the game was closed, and offers it.</summary>
public sealed class OfflineRewardModule
{
    private const long ShortestAbsence = 15 * TimeSpan.TicksPerMinute;
    private const float RoundSeconds = 30f;
    private const long ItemsPerRound = 4;
    private const ulong SmallestOffer = 500;

    /// <summary>Share of the value of the production that is paid.</summary>
    public float RewardModifier = 0.05f;

    /// <summary>Longest absence that counts, in hours.</summary>
    public float HoursClamp = 24f;

    private bool _calculated;
    private long? _offeredAt;

    /// <summary>
    /// The time in ticks that level records are stamped with, the developer's offset included. It is universal time, so
    /// that moving to another time zone pays nothing.
    /// </summary>
    public static long Now =>
        Clock.UtcNow.Ticks
        + (long)MathF.Round((GameManager.Instance?.AddHoursToIngameTime ?? 0f) * TimeSpan.TicksPerHour);

    public ulong CalculatedReward { get; private set; }

    /// <summary>
    /// Whether the last absence has been dealt with, so that a save may renew the record's stamp.
    /// Taking the offer moves the stamp to the time of the offer; until then a restart must offer it again.
    /// </summary>
    public bool IsSettled(FacilitySaveData record)
    {
        if (record.LastSaveTimestamp >= _offeredAt)
        {
            _offeredAt = null;
        }

        return _calculated && _offeredAt is null;
    }

    public void Calculate(Facility facility)
    {
        if (!facility.IsLoaded || PlayerData.LoadedFacility is not { } record || record.UID != facility.UID)
        {
            return;
        }

        _calculated = true;
        var now = Now;
        if (facility.ProductsToSell.Count == 0)
        {
            Renew(record, now);
            PlayerData.CurrentData.SaveData();
            return;
        }

        var absence = now - record.LastSaveTimestamp;
        if (absence < ShortestAbsence)
        {
            return;
        }

        CalculatedReward = RewardFor(absence, facility.ProductsUnused.Sum(facility.GetCompositeProductsPrice_Cached));
        if (CalculatedReward >= SmallestOffer)
        {
            _offeredAt = now;
            var offer = new OfflineRewardScreenArgs { Reward = CalculatedReward, TimeStamp = now };
            UIProvider.UIManager.OpenModal<OfflineRewardScreen>(offer);
        }
    }

    /// <summary>
    /// Moves the record's stamp on to the time, and never back: with the clock set back and forth again, only the time
    /// that really passed beyond the latest stamp is paid.
    /// </summary>
    public static void Renew(FacilitySaveData record, long ticks) =>
        record.LastSaveTimestamp = Math.Max(record.LastSaveTimestamp, ticks);

    private ulong RewardFor(long absenceTicks, int priceSum)
    {
        var seconds = MathF.Min((float)TimeSpan.FromTicks(absenceTicks).TotalSeconds, HoursClamp * 3600f);
        var rounds = (long)MathF.Floor(seconds / RoundSeconds);
        return (ulong)MathF.Round(RewardModifier * (rounds * priceSum * ItemsPerRound));
    }
}
