using Engine.Drawing;

namespace App.Ui;

/// <summary>Fetches players' profile photos.</summary>
public static class PhotoLoader
{
    /// <summary>A routine. When the download fails, or holds no picture, nobody is told.</summary>
    public static IEnumerator<Wait> Load(string url, Action<Sprite> onLoaded)
    {
        using var download = Stage.Current.Host.Http.Get(url);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is null && Texture.Decode(download.Bytes) is { } photo)
            onLoaded(new Sprite(photo));
    }
}
