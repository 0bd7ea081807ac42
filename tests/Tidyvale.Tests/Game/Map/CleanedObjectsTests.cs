/*
 * Checks the short show in which things hidden under a cleared heap pop up, glow and go back to
 * their place. The first test clears a heap as the game does and follows the pebbles through their
 * parent and material. The second plays the show alone over a row of heaps and checks that a
 * single kept animator and highlighter serve them without building anything new.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class CleanedObjectsTests : MapTest
{
    // The level's own lists grow over the first few shows.
    private const int Warming = 4;

    /// <summary>
    /// One heap is used per round: the first few only warm things up, and the rest are measured.
    /// </summary>
    private const int Heaps = Warming + Allocations.Rounds;

    [Fact]
    public void WhatAHeapHidPopsUpAndGlowsOnceAndComesHome()
    {
        BootLevel("pp");
        var heap = Dump[0, 0];
        var (pebbles, glowFrames) = (PebblesOf(heap), 0);
        var (home, own) = (pebbles.Transform.Parent, pebbles.Material);

        heap.ClearNode();
        Step();
        Assert.NotEqual(home, pebbles.Transform.Parent);
        // The loop watches 120 frames though the glow lasts only about 30, so a second glow would
        // push the count past 31.
        for (var frame = 0; frame < 120; frame++)
        {
            glowFrames += pebbles.Material.EmissionEnabled ? 1 : 0;
            Step();
        }

        Assert.Equal((home, own), (pebbles.Transform.Parent, pebbles.Material));
        Assert.InRange(glowFrames, 29, 31);
    }

    [Fact]
    public void TheShowOfAClearedHeapIsKeptAndPlaysAgainAtTheNext()
    {
        BootLevel(new string('p', Heaps));
        var made = new Allocations();
        for (var east = 0; east < Heaps; east++)
        {
            var heap = Dump[east, 0];
            var pebbles = PebblesOf(heap);
            var home = pebbles.Transform.Parent;

            // The show alone, as the node calls it, without the rest of what clearing does.
            heap.TrashRemovedRoot.SetActive(true);
            var show = heap.Get<CleanedObjectsAnimationControl>()!;
            made.Begin();
            show.OnTrashClear();
            Step();
            // Both are read one step into the show, while it runs. By the end of the 1.5 seconds
            // the pebbles must be home and dark again.
            var (ridden, glowing) = (pebbles.Transform.Parent != home, pebbles.Material.EmissionEnabled);
            Play(1.5f);
            if (east >= Warming)
            {
                made.End();
            }

            Assert.True(ridden && glowing, $"Heap {east} showed nothing.");
            Assert.Equal((home, false), (pebbles.Transform.Parent, pebbles.Material.EmissionEnabled));

            // The same heap is told a second time that it was cleared, and its pebbles must stay
            // where they are.
            show.OnTrashClear();
            Step();
            Assert.True(pebbles.Transform.Parent == home, $"Heap {east} showed twice.");
        }

        // A show built anew costs some 3,000 bytes; a kept one plays again, at any heap, building nothing.
        made.AssertNothingMade();
        Assert.Single(World.FindAll<CleanedObjectAnimator>(includeInactive: true));
        Assert.Single(World.FindAll<MeshHighlighter>(includeInactive: true));
    }

    /// <summary>
    /// Throws unless the heap has exactly one highlighted mesh.
    /// </summary>
    private static MeshView PebblesOf(TrashNode heap) =>
        heap.Get<CleanedObjectsAnimationControl>()!.highlightTargets.Single();
}
