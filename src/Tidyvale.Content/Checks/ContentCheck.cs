namespace Tidyvale.Content.Checks;

/// <summary>Finds designers' slips in scenes and in every template and asset that they lead to, without playing them.</summary>
public static class ContentCheck
{
    /// <summary>Builds the scenes without waking them. The run must have a save document.</summary>
    /// <returns>One line per fault, naming the object.</returns>
    public static List<string> Faults(params IEnumerable<SceneDefinition> scenes)
    {
        var stock = new ContentInventory(scenes);
        IEnumerable<string> faults =
        [
            .. ReferenceCheck.Faults(stock),
            .. SaveCheck.Faults(stock),
            .. CueCheck.Faults(stock),
            .. WalkCheck.Faults(stock),
            .. ViewCheck.Faults(stock),
        ];
        return [.. faults.Distinct()];
    }
}
