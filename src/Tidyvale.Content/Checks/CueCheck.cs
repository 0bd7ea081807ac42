/*
 * Looks for names that lead nowhere: sounds without a bank, animator parameters that code sets but
 * the controller lacks, and animation events or parts that do not match up. The first loop goes
 * through all components and asks SoundOf and NeedsOf what each relies on; the second compares
 * each animator with its own controller. A component that calls a new sound or parameter is
 * checked only once it has a line in those two methods.
 */
namespace Tidyvale.Content.Checks;

/// <summary>Sounds and animations are called by name, and a wrong name fails in silence.</summary>
internal static class CueCheck
{
    public static IEnumerable<string> Faults(ContentInventory content)
    {
        var sounds = new SoundsManager { Groups = [.. SoundBanks.Groups] };
        foreach (var (component, where) in content.All<Component>())
        {
            // A null or empty name counts as no sound and is not a fault.
            if (SoundOf(component) is { Length: > 0 } id && sounds.FindBank(id) is null)
            {
                yield return $"{where}: there is no sound \"{id}\".";
            }

            // Without an animator the comparison gives null and not false, so nothing is reported
            // here. ReferenceCheck reports an unset public field if its type is not nullable.
            var (driven, parameters) = NeedsOf(component);
            foreach (var name in parameters.Where(name => driven?.Controller.Parameters.Contains(name) == false))
            {
                yield return $"{where}: its animator has no parameter \"{name}\".";
            }
        }

        foreach (var (animator, where) in content.All<Animator>())
        {
            // Events and handlers are compared both ways. If the clips raise "step" and "hit"
            // while only "hit" and "land" are bound, this loop reports "step" and the next one
            // "land".
            foreach (var name in animator.Controller.Events.Except(animator.BoundEvents))
            {
                yield return $"{where}: nothing handles the animation event \"{name}\".";
            }
            foreach (var name in animator.BoundEvents.Except(animator.Controller.Events))
            {
                yield return $"{where}: no clip raises the animation event \"{name}\".";
            }
            foreach (var name in animator.MissingParts)
            {
                yield return $"{where}: there is no part \"{name}\" for its clips to move.";
            }
        }
    }

    /// <summary>
    /// Gives the full id that FindBank expects. The level's sound gets its group's prefix here, so
    /// it is looked up even when the field is empty.
    /// </summary>
    private static string? SoundOf(Component component) =>
        component switch
        {
            PlayUiSound button => button.soundName,
            AmbientSound ambience => ambience.soundName,
            Stock stock => stock.ItemArrivedSound,
            Crop crop => crop.HarvestSound,
            HarvestSwing swing => swing.swingSound,
            Facility level => $"world:{level.dockerInputSound}",
            _ => null,
        };

    /// <summary>The parameters without which play gets stuck or somebody slides about. Mere flourishes are optional.</summary>
    private static (Animator? Driven, string[] Parameters) NeedsOf(Component component) =>
        component switch
        {
            Walker walker => (walker.animator, ["walk"]),
            Worker worker => (worker.Anmtr, ["run", "carry"]),
            TrashWorker worker => (worker.Anmtr, ["harvest"]),
            AnimatorStickman stickman => (stickman.animator, [stickman.boolName]),
            AnimatedDestroy item => (item.Anmtr, ["destroy"]),
            AnimatedObstacle obstacle => (obstacle.Anmtr, ["hit"]),
            HiddenZone zone => (zone.forceFieldAnimator, ["open"]),
            ServiceCustomer customer => (customer.Anmtr, ["move"]),
            GolfEvent golf => (golf.ballAnimator, ["start", "hit"]),
            DroneTransportation drone => (drone.droneAnimator, ["capture_cargo", "release_cargo"]),
            T_TrashCarScript truck => (truck.animator, ["trash_out"]),
            TutorialManager tutorial => (tutorial.topMessageAnimator, ["show", "hide"]),
            UI_ModuleFactoryScreen screen => (screen.WindowAnimator, ["Close"]),
            _ => (null, []),
        };
}
