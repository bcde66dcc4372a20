using App.Vis;
using Engine.Animation;
using Engine.Drawing;
using Tools.Play;

namespace Tests.Scenery;

/// <summary>Each battle on a field looks a little different, and nothing in its scenery moves in step with its copies.</summary>
public sealed class VarietyTests
{
    private const int Slots = 3;

    [Fact]
    public void Each_field_picks_its_pieces_afresh_and_starts_its_loops_apart()
    {
        var (first, second) = (LookAround(seed: 1), LookAround(seed: 2));

        Assert.Equal(6, first.Count);
        Assert.All(first, field =>
        {
            var (id, look) = (field.Key, field.Value);
            Assert.True(look.Choices.Count >= Slots, $"{id} has {look.Choices.Count} slots.");
            Assert.All(look.Choices, choices => Assert.True(choices >= 2, $"A slot of {id} has one piece to show."));
            Assert.Empty(look.Hidden);
            Assert.True(look.Loops.Count > 1, $"{id} has nothing that loops.");
            Assert.Distinct(look.Loops);
            Assert.NotEqual(look.Loops, second[id].Loops);
        });
        Assert.NotEqual(first.Values.Select(look => look.Picks), second.Values.Select(look => look.Picks));
    }

    /// <summary>Each field of the preview as it has just been shown: what each slot shows, and where each loop of it stands.</summary>
    private static Dictionary<string, Look> LookAround(int seed)
    {
        using var game = Play.NewPlayer(new PlayOptions { Seed = seed }).Load(BattlePreviewSession.SceneName);
        var looks = new Dictionary<string, Look>();
        foreach (var id in game.Wait(2).Stage.Find<BattleEnvSwitcher>()!.EnvList)
        {
            BattleEnvSwitcher.ReloadEnv(id);
            var env = game.Wait(2).Stage.Find<BattleEnv>()!;
            var slots = env.GetAllInChildren<ObjectList>();
            var loops = env.GetAllInChildren<Animator>().Where(loop => loop.CurrentClip is { Loop: true });
            looks[id] = new(
                [.. slots.Select(slot => slot.Objects.Distinct().Count())],
                string.Join(", ", slots.Select(slot => slot.ActiveInstance?.Name ?? "bare")),
                [.. slots.Select(slot => slot.ActiveInstance).OfType<SceneObject>().Where(IsBehindItsStrip).Select(piece => piece.Name)],
                [.. loops.Select(loop => loop.ClipTime / loop.CurrentClip!.Length)]);
        }

        return looks;
    }

    /// <summary>Drawn behind the strip of its layer, and so out of sight.</summary>
    private static bool IsBehindItsStrip(SceneObject piece)
    {
        var layer = piece.GetInParents<ParallaxLayer>()!;
        var strip = layer.GetAllInChildren<SpriteRenderer>().Where(tile => tile.Owner.Parent!.Name.EndsWith(" strip"));
        return piece.GetAllInChildren<SpriteRenderer>().Min(sprite => sprite.SortingOrder) <= strip.Max(tile => tile.SortingOrder);
    }

    private sealed record Look(List<int> Choices, string Picks, List<string> Hidden, List<float> Loops);
}
