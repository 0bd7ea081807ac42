namespace Tidyvale.Game.Production.Farms;

/// <summary>One cell of a field: tilled, watered, grown through its states and harvested. Trash piles are crops that shrink.</summary>
public sealed partial class Crop : Component
{
    private const int Untilled = -1;
    private const float FadeSeconds = 0.1f;

    /// <summary>One visual per growth state; the last is the ripe one.</summary>
    public List<Entity> CropState = [];

    public Entity? UntiltedObject;
    public Entity? TiltedObject;
    public Entity? WateredObject;
    public Animator? Anmtr;
    public Particles? TiltFX;

    /// <summary>Clods made under the tilled ground when it is dug during play.</summary>
    public Template<Entity>? TiltPhysFXTemplate;

    public bool StartTilted;
    public bool StartWatered;
    public bool DoGrow = true;

    /// <summary>Seconds of growth per state.</summary>
    public float StateGrowTime;

    /// <summary>Seconds in the last state before the crop can be harvested.</summary>
    public float MatureDelayTime = 1.4f;

    /// <summary>Seconds after a harvest before growth resumes.</summary>
    public float NewGrowDelay = 5f;

    /// <summary>Without it the crop is always watered.</summary>
    public bool NeedWatering = true;

    /// <summary>The product that each watering uses up, if any.</summary>
    public ProductSO? NeedWateringResource;

    /// <summary>Seconds the water needs to soak in. It then lasts until the harvest.</summary>
    public float TimeToWater = 0.5f;

    /// <summary>Rate of growth while watered.</summary>
    public float WateredSpeedMultiplier = 2f;

    /// <summary>Adds growth at the plain rate, watered or not.</summary>
    public bool GrowUnwatered;

    /// <summary>Items still lying on the ground vanish when the crop is ripe again.</summary>
    public bool DestroyProductionOnGrow = true;

    private float _growTime;

    /// <summary>Seconds spent in the last growth state.</summary>
    private float _mtDly;

    /// <summary>Seconds for which the water has soaked in.</summary>
    private float _wtr;

    /// <summary>Watered by a worker, though it may still be soaking in.</summary>
    private bool primeWater;
    private bool _loadedTilled;
    private CropSaveData? _record;

    public Facility? MyFacility { get; set; }
    public CropField? MyField { get; set; }

    /// <summary>Index in the field's list.</summary>
    public int MyLinearFieldPos { get; set; }

    /// <summary>Column and row in the field.</summary>
    public Int2 MyFieldPos { get; set; }

    /// <summary>The growth state; -1 before the ground is tilled.</summary>
    public int CropCurrentState { get; set; } = Untilled;

    public bool Tilted { get; private set; }
    public bool Watered { get; private set; }
    public int LastState => CropState.Count - 1;

    public bool Matured =>
        HarvestDecreasesState ? CropCurrentState > 0 : CropCurrentState == LastState && _mtDly >= MatureDelayTime;

    public void Tilt()
    {
        ShowTilled();
        if (!StartTilted || CropCurrentState == Untilled)
        {
            CropCurrentState = 0;
        }

        Anmtr?.CrossFade("tilt", FadeSeconds);
        if (!StartTilted)
        {
            TiltPhysFXTemplate?.Instantiate(TiltedObject?.Transform ?? Transform);
        }

        TiltFX?.Restart();
    }

    public void Water()
    {
        primeWater = true;
        Anmtr?.CrossFade("water", FadeSeconds);
    }

    public void SetState(int state) => SetState(state, StateGrowTime);

    /// <summary>Shows a state from which the next is so many seconds of plain growth away.</summary>
    public void SetState(int state, float timeToNext)
    {
        CropCurrentState = state;
        _growTime = StateGrowTime - timeToNext;
        ShowState();
    }

    public void Tutorial_SetForceMaturedState()
    {
        _mtDly = MatureDelayTime;
        CropCurrentState = LastState;
    }

    /// <summary>The crop's record, kept and filled again at each save.</summary>
    public CropSaveData Save()
    {
        _record ??= new();
        (_record.State, _record.Watered) = (CropCurrentState, Watered);
        return _record;
    }

    public void Load(CropSaveData record)
    {
        SetState(Math.Clamp(record.State, Untilled, LastState));

        // The record does not say whether the ground was tilled, but nothing grows on ground that was not.
        _loadedTilled = CropCurrentState != Untilled;
        if (_loadedTilled)
        {
            ShowTilled();
        }

        if (record.Watered)
        {
            Water();
        }
    }

    protected override void OnStart()
    {
        Tilted = _loadedTilled;
        if (StartTilted)
        {
            Tilt();
        }

        Watered = StartWatered;
        if (StartWatered)
        {
            Water();
        }
    }

    protected override void OnUpdate()
    {
        FollowUpHarvest();
        if (!DoGrow || CropCurrentState < 0)
        {
            return;
        }

        if (CropCurrentState == LastState)
        {
            _mtDly += Time.Delta;
        }

        Soak();
        if (Countdown.Tick(ref _regrowthDelay, Time.Delta) && CropCurrentState < LastState)
        {
            Grow();
        }
    }

    private void Soak()
    {
        if (!NeedWatering)
        {
            Watered = true;
        }
        else if (primeWater && (_wtr += Time.Delta) > TimeToWater)
        {
            Watered = true;
            TiltedObject?.SetActive(false);
            WateredObject?.SetActive(true);
        }
    }

    private void Grow()
    {
        _growTime += Time.Delta * ((GrowUnwatered ? 1f : 0f) + (Watered ? WateredSpeedMultiplier : 0f));
        if (_growTime < StateGrowTime)
        {
            return;
        }

        SetState(CropCurrentState + 1);
        if (CropCurrentState == LastState && DestroyProductionOnGrow)
        {
            DroppedItem.ForEach(static item => item.Entity.Destroy());
            DroppedItem.Clear();
        }
    }

    private void ShowTilled()
    {
        Tilted = true;
        UntiltedObject?.SetActive(false);
        TiltedObject?.SetActive(true);
    }

    private void ShowState()
    {
        var shown = Math.Min(CropCurrentState, LastState);
        for (var i = 0; i < CropState.Count; i++)
        {
            CropState[i].SetActive(i == shown);
        }
    }
}
