namespace Tidyvale.Game.Tutorial.Lessons.Upgrades;

/// <summary>A lesson that leads into the upgrade screen, to a row of it and out again.</summary>
public abstract class UpgradeScreenLesson : Lesson
{
    /// <summary>Block everything but the target.</summary>
    public bool lockScreen;

    private UpgradeScreen? upgradesScreen;
    private UpgradeScreenCell? upgradeCell;

    protected UiRect? UpgradesButton { get; private set; }

    private bool ScreenIsOpen => upgradesScreen.IsVisible();

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        LockScrolling(false);
    }

    protected override bool Prepare()
    {
        UpgradesButton = TutorialObject.FindRect(TutorialMarks.UpgradesButton);
        upgradesScreen = UIProvider.UIManager.GetScreen<UpgradeScreen>();
        return UpgradesButton is not null && upgradesScreen is not null;
    }

    protected UpgradeScreenCell? RowOf(Upgrade upgrade) => upgradesScreen?.Tutorial_GetCell(upgrade).OrNull();

    /// <summary>One tick of pointing at the HUD's button; true once the screen is open.</summary>
    protected bool AskToOpenScreen(Vector3 pointerOffset = default, float? aim = null)
    {
        Manager.SetPositionPointerAndInteractiveRect(UpgradesButton, pointerOffset);
        AskForTap(lockScreen, aim);
        return UnlessCovered(ScreenIsOpen);
    }

    /// <summary>The step that points at one upgrade's row until it is bought.</summary>
    protected TutorialStep BuyStep(Upgrade upgrade) => BuyStep(() => RowOf(upgrade), upgrade.IsBought);

    /// <summary>The step that points at one row after another until all is bought. Closing the screen gives up.</summary>
    protected TutorialStep BuyStep(
        Func<UpgradeScreenCell?> nextRow,
        Func<bool> allBought,
        Vector3 pointerOffset = default,
        float? aim = null
    )
    {
        return TutorialStep.Until(Tick, start: Manager.DeactivatePointerAndBlocker);

        bool Tick()
        {
            if (allBought())
            {
                return true;
            }

            if (!upgradeCell.Exists() || upgradeCell.upgradeData?.IsBought() != false)
            {
                upgradeCell = nextRow();
            }

            if (ScreenIsOpen && upgradeCell is not null)
            {
                PointAtRow(upgradeCell, pointerOffset, aim);
            }
            else
            {
                GiveUp();
            }

            return false;
        }
    }

    /// <summary>The step that points at the close button, without blocking, until the screen is gone.</summary>
    protected TutorialStep CloseStep(float? aim = null)
    {
        return TutorialStep.Until(
            Tick,
            start: () =>
            {
                LockScrolling(false);
                Manager.DeactivatePointerAndBlocker();
            }
        );

        bool Tick()
        {
            if (TutorialObject.FindRect(TutorialMarks.UpgradesScreenClose) is { } button)
            {
                Manager.SetPointer(button);
                AskForTap(blocking: false, aim);
            }

            return !ScreenIsOpen;
        }
    }

    private void PointAtRow(UpgradeScreenCell row, Vector3 pointerOffset, float? aim)
    {
        upgradesScreen?.ScrollToCell(row.Rect);
        LockScrolling(true);
        Manager.SetInteractiveRect(row.Rect);
        Manager.SetPointer(row.GetUpgradeButtonRT(), pointerOffset);
        AskForTap(lockScreen, aim);
    }

    private void LockScrolling(bool locked) => upgradesScreen.OrNull()?.Tutorial_SetLockScroll(locked);
}
