namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved state of one level scene.</summary>
public sealed class SceneSaveData(string sceneName) : IKeyedRecord
{
    public string sceneName = sceneName;
    public int cameraZoomRank;
    public int cameraMapParametersRank;

    /// <summary>The camera flights already shown.</summary>
    public List<string> cameraShowedID = [];
    public List<string> openedHiddenZones = [];
    public bool scenePreviewComplete;
    public List<string> analytics_purchased_factorys = [];
    public List<string> analytics_purchased_special_buildings = [];

    public SceneSaveData()
        : this("") { }

    string IKeyedRecord.Key => sceneName;

    /// <summary>Forgets how far the map was opened, so that the next visit starts at its first level.</summary>
    public void ResetMap()
    {
        cameraZoomRank = 0;
        cameraMapParametersRank = 0;
        cameraShowedID.Clear();
        openedHiddenZones.Clear();
    }
}
