namespace Lib.Res;

/// <summary>Content that reloads itself after bundles were downloaded.</summary>
public interface IUpdatable
{
    IEnumerator<Wait> UpdateMe();
}
