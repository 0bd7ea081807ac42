namespace Tidyvale.Game.Production.Converters;

public sealed partial class ProducerConverter
{
    public string ProducerUID = "";

    /// <summary>Each gets the trigger "Pulse" when a level is bought.</summary>
    public List<Animator> _stateAnims = [];

    /// <summary>Each gets the trigger "Build" at a major step and at the end of <see cref="Upgrade"/>.</summary>
    public List<Animator> _animatorsBuild = [];

    /// <summary>Played at a major step.</summary>
    public Particles? _buildFX;

    /// <summary>Hidden during <see cref="Upgrade"/>; a child, never the converter's own object.</summary>
    public Entity? _factoryModel;

    /// <summary>Seconds for which it is hidden.</summary>
    public float _animTimer = 2f;

    /// <summary>Raised with the level within the stage, before its effects, whether it is bought or loaded.</summary>
    public event Action<int>? OnUpgrade;

    public override string UID => ProducerUID;

    public string GetLevelString() => IsComplete ? "MAX" : $"{GetCurrentLevel()}";

    /// <summary>Writes <see cref="GetLevelString"/> into a label without making a string.</summary>
    public void WriteLevel(Label label)
    {
        if (IsComplete)
        {
            label.Text = "MAX";
        }
        else
        {
            label.Write($"{GetCurrentLevel()}");
        }
    }

    public override void BuyUpgrade()
    {
        if (IsComplete)
        {
            return;
        }

        var price = GetUpgradePrice().ToRounded();
        var isMajor = IsNextUpgradeIsMajor();
        _stateAnims.ForEach(static animator => animator.SetTrigger("Pulse"));
        BuyUpgradeViaLoading();
        if (isMajor)
        {
            PlayBuild();
            _buildFX?.Restart();
        }

        PlayerData.CurrentData.Coins.Value -= price;
        AnalyticsEvent.Register_UpgradeFactoryModule(
            myFactory?.UID ?? "",
            myFactory?.CurrentLevel ?? 0,
            UID,
            myFactory?.Modules.IndexOf(this) ?? 0,
            _totalLevel
        );
    }

    /// <summary>Applies the next level without price, show or report.</summary>
    public void BuyUpgradeViaLoading()
    {
        var stage = CurrentStage;
        var isMajor = CountLevel();
        OnUpgrade?.Invoke(_currentLevel);

        var (speeds, prices) = stage.Modifiers(isMajor);
        var lines = Math.Min((isMajor ? stage.PriceModPerLevel : speeds).Length, Outputs.Count);
        for (var i = 0; i < lines; i++)
        {
            Outputs[i]._intervalModifier += speeds[i];
            MyFacility.AddProductPriceModifer(Outputs[i].Product, prices[i]);
        }

        if (isMajor)
        {
            NextStage();
        }
    }

    /// <summary>Multiplies the price of every line's product.</summary>
    public void GlobalProfitUpgrade(float profitModificator) =>
        Outputs.ForEach(line => MyFacility.AddProductPriceMultiplier(line.Product, profitModificator));

    /// <summary>Plays the rebuilding of the model.</summary>
    public void Upgrade() => StartRoutine(Rebuild());

    public override void Save()
    {
        var record = ProducerSaveData.Refill(
            LevelRecord.Producers,
            UID,
            (_currentMajorLevel, _currentLevel, _totalLevel),
            Input.Save()
        );
        for (var i = 0; i < Outputs.Count; i++)
        {
            record.OutputStocks.Add(Outputs[i].OutputStock.Save());
        }
    }

    public override void Load()
    {
        if (LevelRecord.Producers.FindByUid(UID) is not { } record)
        {
            return;
        }

        Input.Load(record.InputStock);
        foreach (var (line, saved) in Outputs.Zip(record.OutputStocks))
        {
            line.OutputStock.Load(saved);
        }

        Replay(record.TotalLevel, BuyUpgradeViaLoading);
    }

    private IEnumerator<Wait> Rebuild()
    {
        _factoryModel?.SetActive(false);
        yield return Wait.Seconds(_animTimer);
        _factoryModel?.SetActive(true);
        PlayBuild();
    }

    private void PlayBuild() => _animatorsBuild.ForEach(static animator => animator.OrNull()?.SetTrigger("Build"));
}
