namespace App.Figures;

/// <summary>What a figure's clips announce, to the component on its top object that implements this.</summary>
public interface IFigureEvents
{
    /// <summary>The weapon starts forward, or the shot leaves.</summary>
    void OnSwing();

    /// <summary>A blow struck by hand lands. Ranged figures leave this to their projectile.</summary>
    void OnBlow();

    void OnFootfall();

    void OnFall();
}
