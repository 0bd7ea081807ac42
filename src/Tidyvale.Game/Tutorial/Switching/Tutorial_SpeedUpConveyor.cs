namespace Tidyvale.Game.Tutorial.Switching;

/// <summary>A stage without steps: it completes at its first tick, and so marks a milestone in the analytics.</summary>
public sealed class Tutorial_SpeedUpConveyor : TutorialStage_Base;
