/*
 * Checks the names that the compiled game and its content hold against what the content really
 * defines. One test builds the templates and scenes and collects what the resource library reports
 * as missing, another reads string literals from the metadata of two assemblies through
 * LiteralsOf, and the rest look at sorting layers and text ids. Tests that need resources start a
 * player of their own and dispose it at the end.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using App.Shell;
using Engine.Audio;
using Engine.Drawing;
using Lib.Res;
using Tools.Play;

namespace Tests.Content;

/// <summary>The game shows nothing for what it cannot find, so every name that its code and templates hold is looked up here.</summary>
public sealed class FixedNameTests
{
    [Fact]
    public void Every_template_and_scene_builds_with_all_its_pictures_and_sounds()
    {
        using var game = Play.NewPlayer();
        var (catalog, missing) = (game.Stage.Resources.Catalog, new List<string>());
        // Attached before the first build, since a report raised earlier would not reach the list.
        game.Stage.Resources.Missing += (path, _) => missing.Add(path);

        Assert.All(catalog.TemplatePaths, path => catalog.Find(path)!.Copy());
        Assert.All(catalog.SceneNames, name => catalog.BuildScene(name));
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_text_id_and_resource_path_in_the_code_leads_somewhere()
    {
        using var game = Play.NewPlayer();
        var library = game.Stage.Resources;
        // A literal passes if an entry here starts with it, ignoring case. "STR_" splits into
        // "STR" and an empty second part, so it is checked and needs one id that begins with it,
        // while a bare "STR" has a single part and is skipped.
        string[] known =
        [
            .. TextIds(),
            .. library.Catalog.TemplatePaths,
            .. library.Content.PathsUnder("Sprites"),
            .. library.Content.PathsUnder("Sounds"),
        ];

        // A literal may be the first half of a name.
        Assert.Empty(
            from literal in LiteralsOf(typeof(Root)).Concat(LiteralsOf(typeof(ResourceManager)))
            where literal.Split('/', '_') is ["STR" or "Sprites" or "Prefabs" or "Sounds", _, ..]
            where !known.Any(name => name.StartsWith(literal, StringComparison.OrdinalIgnoreCase))
            where library.Find<Sprite>(literal.TrimEnd('#')) is null && library.Find<AudioClip>(literal) is null
            select literal);
    }

    /// <summary>An unknown sorting layer would quietly draw in the default one.</summary>
    [Fact]
    public void Every_sorting_layer_that_a_template_names_exists()
    {
        using var game = Play.NewPlayer();
        var catalog = game.Stage.Resources.Catalog;

        // Turns each name into a layer and back again: an unknown name comes back as another one
        // and is reported with its template.
        Assert.Empty(
            from path in catalog.TemplatePaths
            from layer in catalog.Find(path)!.Root.GetAllInChildren<Lib.Vis.SortingLayer>(includeInactive: true)
            where SortingLayers.NameOf(SortingLayers.ByName(layer.SortingLayerName)) != layer.SortingLayerName
            select $"{path}: {layer.SortingLayerName}");
    }

    [Fact]
    public void No_text_id_is_defined_twice() => Assert.Distinct(TextIds());

    /// <summary>
    /// The id is the first of each two lines, so one stray line would shift all pairs after it.
    /// </summary>
    private static IEnumerable<string> TextIds() => Shipped.TextLines.Chunk(2).Select(pair => pair[0]);

    private static List<string> LiteralsOf(Type anyInAssembly)
    {
        using var file = new PEReader(File.OpenRead(anyInAssembly.Assembly.Location));
        var (metadata, literals) = (file.GetMetadataReader(), new List<string>());
        // Offset 0 of the user string heap is its empty entry, so the walk starts at 1 and ends at
        // the nil handle.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }
}
