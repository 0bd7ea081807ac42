namespace Tidyvale.Game.Services.Developer;

/// <summary>Fills a test scene with idle workers, and switches between the two test scenes.</summary>
public sealed class PerformanceTestSystem : Component
{
    /// <summary>How far from the container's middle a worker may stand, along either axis.</summary>
    private const float Spread = 4.3f;

    public Label charactersCounterText = null!;
    public Entity panel = null!;
    public Template<Worker> workerTemplate = null!;
    public Transform workersContainer = null!;
    public string _emptySceneName = "PerformanceTestEmpty";
    public string _gameSceneName = "PerformanceTestPlayableScene";

    private int _stickmansCount;

    public void ClickOnPanelButton() => panel.SetActive(!panel.ActiveSelf);

    public void ClickOnSpawnCharacter()
    {
        var worker = workerTemplate.Instantiate(workersContainer);
        worker.Transform.LocalPosition = new(Rng.Range(-Spread, Spread), 0f, Rng.Range(-Spread, Spread));
        worker.Enabled = false;
        charactersCounterText.Text = $"{++_stickmansCount}";
    }

    public void ClickOnChangeScene() =>
        World.Load(Entity.Scene.Name == _emptySceneName ? _gameSceneName : _emptySceneName);
}
