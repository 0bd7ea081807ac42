/*
 * Waits out a delay, hangs a bubble made from a template over a worker, and removes it when its
 * time is up. Both waits are timers of the tutorial manager, so without a manager InvokeAction
 * shows nothing.
 */
namespace Tidyvale.Game.Tutorial.Deeds;

/// <summary>Shows a bubble over a worker for a while.</summary>
public sealed class TA_WorkerEmoji : TutorialAction_Base
{
    public Worker? targetWorker;
    public bool searchWorkerByTutorialMark;
    public string tutorialMark = TutorialMarks.Worker;
    public Template<CustomerEmoji>? emojiTemplate;

    /// <summary>Seconds before the bubble comes.</summary>
    public float showingDelay;

    /// <summary>Seconds that it stays.</summary>
    public float lifeTime = 2.5f;

    public override void InvokeAction()
    {
        if (searchWorkerByTutorialMark)
        {
            targetWorker = TutorialObject.GetTutorialObject(tutorialMark)?.Get<Worker>();
        }

        // The fields are read when the delay ends, not now. A negative delay starts no timer and
        // so shows nothing.
        TutorialManager.Instance?.StartTimer(
            showingDelay,
            () => ShowBubble(emojiTemplate, targetWorker, lifeTime, fadeSeconds: 1f)
        );
    }

    internal static void ShowBubble(Template<CustomerEmoji>? template, Worker? worker, float seconds, float fadeSeconds)
    {
        if (template is null || !worker.Exists())
        {
            return;
        }

        var bubble = template.Instantiate(worker.Transform);
        bubble.Transform.LocalPosition = Vector3.Up * 3f;
        bubble.SetActive(true);
        TutorialManager.Instance?.StartTimer(
            seconds,
            () =>
            {
                // The bubble is a child of the worker and may have gone with him before its time
                // is up.
                if (bubble.Exists())
                {
                    bubble.SetActive(false);
                    bubble.Entity.Destroy(fadeSeconds);
                }
            }
        );
    }
}
