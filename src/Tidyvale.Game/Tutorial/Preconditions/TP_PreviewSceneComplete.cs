namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>The camera's opening flight over the scene is over.</summary>
public sealed class TP_PreviewSceneComplete : Tutorial_Precondition_Base
{
    public override bool IsTrue() => CameraController.Instance?.PreviewFinished == true;
}
