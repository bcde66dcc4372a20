/*
 * Lights a mission's stars, all at once or one after another, by switching each star between its
 * two pictures. The stars are read from the children in OnCreate, which also leaves them unlit.
 */
namespace App.WorldMap;

/// <summary>The row of stars under a marker. Each child is a star: first its unlit picture, then its lit one.</summary>
public sealed class StarController : Component
{
    private const int StarsInMission = 3;
    private const float StepSeconds = 0.5f;

    private Star[] stars = [];

    public void SetStars(int count, bool animate)
    {
        SetVisible(true);
        if (animate)
            StartRoutine(LightOneByOne(count));
        else
            Light(count);
    }

    public void SetVisible(bool visible) => Owner.Active = visible;

    protected override void OnCreate()
    {
        stars = [.. Owner.Children.Select(star => new Star(On: star.Children[1], Off: star.Children[0]))];
        SetStars(0, animate: false);
    }

    /// <summary>
    /// The wait comes before each star: with a count of 2, one star is lit after 0.5 s and two
    /// after 1 s. A count of 0 changes nothing.
    /// </summary>
    private IEnumerator<Wait> LightOneByOne(int count)
    {
        for (var lit = 1; lit <= count; lit++)
        {
            yield return Wait.Seconds(StepSeconds);
            Light(lit);
        }
    }

    private void Light(int count)
    {
        foreach (var (index, star) in stars.Take(StarsInMission).Index())
            (star.On.Active, star.Off.Active) = (index < count, index >= count);
    }

    private sealed record Star(SceneObject On, SceneObject Off);
}
