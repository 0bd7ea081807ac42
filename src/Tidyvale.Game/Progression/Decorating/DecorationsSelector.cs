namespace Tidyvale.Game.Progression.Decorating;

/// <summary>A place in the level for which the player chooses one of several looks.</summary>
public sealed class DecorationsSelector : IPlayerdataSaveable
{
    public string DisplayName = "";
    public string ID = null!;
    public List<DecorationsClass> Decorations = [];

    /// <summary>Where the camera goes while the list of looks is open, so that the place shows above it.</summary>
    public Transform? viewPoint;

    /// <summary>Index of the look shown, -1 for none. It may be a preview that has not been paid for.</summary>
    public int SelectedDecoration = -1;

    public override string UID => ID;

    public bool IsAnyBought => Decorations.Exists(look => look.Bought);

    /// <summary>Brings the place into view above the list of its looks.</summary>
    public void ShowAboveScreen()
    {
        if (viewPoint is not null)
        {
            CameraController.ShowPointWithPlayerZoom(viewPoint.Position, false);
        }
    }

    public void SelectDecoration(int id) => Choose(id)?.OnSelect?.Invoke();

    public void LoadDecoration(int id) => Choose(id)?.OnLoad?.Invoke();

    public void TryBuyDecoration(int id)
    {
        if (LookAt(id) is { Bought: false, IsAffordable: true } look)
        {
            PlayerData.CurrentData.EcoTokens.Value -= (ulong)look.TokensCost;
            SetBought(id);
        }
    }

    public void SetBought(int id)
    {
        if (LookAt(id) is { } look)
        {
            look.Bought = true;
            look.OnBuy?.Invoke();
            SelectDecoration(id);
        }
    }

    public DecorationsClass? LookAt(int id) => Decorations.ElementAtOrDefault(id);

    public override void Save()
    {
        // The record is filled again where it is: the level is saved every half minute.
        var records = LevelRecord.Decorations;
        var record = records.FindByUid(UID) ?? new DecorationsSaveData { UID = UID };
        record.SelectedID = SelectedDecoration;
        record.BoughtIDs.Clear();
        for (var id = 0; id < Decorations.Count; id++)
        {
            if (Decorations[id].IsOwned)
            {
                record.BoughtIDs.Add(id);
            }
        }

        records.ReplaceOrAppend(record);
    }

    public override void Load()
    {
        var record = LevelRecord.Decorations.FindByUid(UID) ?? new DecorationsSaveData();
        foreach (var id in record.BoughtIDs)
        {
            // The record lists every free look; only the chosen one was really taken.
            if (LookAt(id) is { } look && (!look.IsFree || id == record.SelectedID))
            {
                look.Bought = true;
            }
        }

        SelectedDecoration = -1;
        if (record.BoughtIDs.Contains(record.SelectedID))
        {
            LoadDecoration(record.SelectedID);
        }
    }

    private DecorationsClass? Choose(int id)
    {
        var look = LookAt(id);
        if (look is not null)
        {
            SelectedDecoration = id;
        }

        return look;
    }

    /// <summary>One look of a place.</summary>
    public sealed class DecorationsClass
    {
        /// <summary>Price in eco tokens; 0 or less is free.</summary>
        public int TokensCost;
        public Sprite? Image;
        public string Name = "";
        public bool Bought;
        public Action? OnSelect;
        public Action? OnBuy;
        public Action? OnLoad;

        public bool IsFree => TokensCost <= 0;

        public bool IsOwned => Bought || IsFree;

        /// <summary>The look has a price, and the player's tokens cover it.</summary>
        public bool IsAffordable => !IsFree && PlayerData.CurrentData.EcoTokens.Value >= (ulong)TokensCost;

        public string PriceText => ((ulong)Math.Max(0, TokensCost)).ToShortMoneyString();
    }
}
