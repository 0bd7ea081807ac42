/*
 * Invokes a list's deeds in list order; one that throws stops the rest.
 */
namespace Tidyvale.Game.Tutorial.Deeds;

/// <summary>Runs lists of deeds.</summary>
public static class TutorialAction_Extension
{
    public static void InvokeAll(this List<TutorialAction_Base> actions) =>
        actions.ForEach(static action => action.InvokeAction());
}
