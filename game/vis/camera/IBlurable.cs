namespace App.Vis;

/// <summary>Scenery that can be drawn out of focus.</summary>
public interface IBlurable
{
    bool CanAddBlur();

    bool IsBlur();

    void AddBlur();

    void RemoveBlur();

    void SetBlurSize(float size);

    /// <summary>-1 without a blur.</summary>
    float BlurSize();
}
