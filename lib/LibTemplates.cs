/*
 * Registers the factories of two services; each builds new components when its lambda is invoked,
 * not at registration.
 */
using Engine.Audio;
using Lib.Res;
using Lib.Snd;

namespace Lib;

/// <summary>The templates of the library's own services.</summary>
public sealed class LibTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        catalog.Add(ResourceManager.TemplatePath, () => new("ResourceManager", new ResourceManager()));
        // The AudioSource comes first because its Ref supplies the music variable that the
        // SoundManager then takes.
        catalog.Add(SoundManager.TemplatePath, () =>
            new("SoundManager", new AudioSource { Loop = true }.Ref(out var music), new SoundManager { MusicSource = music }));
    }
}
