namespace Tidyvale.Game.Progression.LevelScreens.Parts;

/// <summary>A row with one star for each major level of a building.</summary>
public sealed class StarsContainer : Component
{
    /// <summary>The slots; the other two lists match them by index.</summary>
    public Entity[] starsRoots = [];
    public Image[] stars = [];
    public TweenAnimator[] starsAnimators = [];

    public void SetStarsCount(int count)
    {
        for (var i = 0; i < starsRoots.Length; i++)
        {
            starsRoots[i].SetActive(i < count);
        }
    }

    /// <summary>Shows the first stars, animating those that were not shown before.</summary>
    public void ShowStars(int count)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            var appears = i < count && !stars[i].Entity.ActiveSelf;
            stars[i].Entity.SetActive(i < count);
            if (appears)
            {
                starsAnimators[i].Animate();
            }
        }
    }
}
