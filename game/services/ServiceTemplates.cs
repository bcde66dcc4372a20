/*
 * Adds one factory per library service to the catalogue, under that service's own template path.
 * Construction sits inside the lambdas, so registering creates no service.
 */
using App.Shell;
using Engine.Audio;
using Lib.Dbg.Con;
using Lib.Res;
using Lib.Snd;

namespace App.Services;

/// <summary>The templates of the library's services, as this game sets them up.</summary>
public sealed class ServiceTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        catalog.Add(ResourceManager.TemplatePath, () =>
            new("ResourceManager", new ResourceManager { AppCode = Version_Android.BundleCode }));
        catalog.Add(ConsoleWindow.TemplatePath, () => new("ConsoleWindow", new ConsoleWindow()));
        // The looping audio source shares the manager's object and is handed over as its music
        // source.
        catalog.Add(SoundManager.TemplatePath, () =>
            new("SoundManager", new AudioSource { Loop = true }.Ref(out var music), new SoundManager { MusicSource = music }));
    }
}
