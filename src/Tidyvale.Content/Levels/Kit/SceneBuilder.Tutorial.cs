/*
 * Builds the scene's guidance: the tutorial manager, its layers, and the hints about heaps and
 * missing workers. AddTutorial fills Tutorial and _tutorCard before it calls AddWorkerHint, which
 * lends that card to its placing lesson. Interface must exist by then, because the guidance layers
 * are added to it.
 */
namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    /// <summary>
    /// One card shared by the lessons that LendCard serves; null until AddTutorial has built the
    /// hand.
    /// </summary>
    private Animator _tutorCard = null!;

    public TutorialManager Tutorial { get; private set; } = null!;

    /// <summary>Gives a lesson in dragging the card that the hand carries.</summary>
    internal void LendCard(CardDragLesson lesson) =>
        (lesson.tutorCardGO, lesson.tutorCardAnimator) = (_tutorCard.Entity, _tutorCard);

    private void AddTutorial()
    {
        var root = Scene.Add("Tutorial");
        Tutorial = root.Add<TutorialManager>();
        var overlay = Interface.AddLayer("Guidance", DrawOrder.Guidance);
        GuideBlocker.Build(Tutorial, Interface.AddLayer("Blockers", DrawOrder.Blockers));
        GuideMessages.Build(Tutorial, overlay);
        _tutorCard = GuideHand.Build(Tutorial, overlay);
        GuideWorld.Build(Tutorial);

        // The scene's name in the id keeps the hints of different scenes apart.
        root.Child("Heap hint").Add(new PointerShowTrashNode { id = $"{Scene.Name}_heap_hint", inactivityDelay = 8f });
        var workerHint = AddWorkerHint(root);
        // Needs the finished worker hint, whose two tutorials are passed as unlisted.
        root.Add(new Captioner { manager = Tutorial, unlisted = [workerHint.buyTutor, workerHint.useCardTutor] });
    }

    private HelpUseNewWorkerType AddWorkerHint(Entity root)
    {
        List<MergeCardModel> cards =
        [
            WorkerCards.Paper(1),
            WorkerCards.Metal(1),
            WorkerCards.Plastic(1),
            WorkerCards.Glass(1),
            WorkerCards.Electronics(1),
        ];
        var hire = new Tutorial_BuyMergeWorkers
        {
            id = $"{Scene.Name}_hint_hire",
            workerCard = cards[0],
            lockScreen = false,
        };
        var place = new Tutorial_UseNewCard { id = $"{Scene.Name}_hint_place" };
        LendCard(place);
        root.Child("Hire the missing worker").Add(hire).Says("This trash needs another worker. Hire one!");
        root.Child("Place the missing worker").Add(place).Says("Drag the new worker into your team");
        // The helper refers to the same two tutorials that were added to the child entities above;
        // the first of its cards is also the one that the hiring hint starts with.
        return root.Add(
            new HelpUseNewWorkerType
            {
                buyTutor = hire,
                useCardTutor = place,
                cards = cards,
            }
        );
    }
}
