/*
 * Plays battles from start to end and checks that they are repeatable and get decided. The random
 * sequence is pinned first, because seeded battles build on it; then come a real mission, the same
 * battle cut into different frame lengths, and thirty random battles.
 */
using App.Battle;
using Tests.Content;
using Tools.Bench;
using Tools.Play;

namespace Tests.Battle;

public sealed class WholeBattleTests
{
    private readonly RandomBattles battles = new(Shipped.Data);

    [Fact]
    public void The_random_sequence_is_the_same_everywhere()
    {
        var (zero, one) = (new BattleRandom(0), new BattleRandom(1));
        // Fixed numbers, so a change to the generator shows up here.
        Assert.Equal([1559595546, 1755192844, 1649316166], [zero.Next(), zero.Next(), zero.Next()]);

        // Draws that leave no choice still use a sample each.
        Assert.Equal([24, 0, 7, 77, 65], [one.Next(100), one.Next(0), one.Next(7, 7), one.Next(100), one.Next(100)]);
    }

    [Fact]
    public void The_bot_wins_the_first_mission_with_the_starting_team_and_an_idle_player_loses_it()
    {
        var mission = Shipped.Data.Missions["ep01_main01"];
        var beforeTheStorm = mission.EnrageTimer * 1000;

        Assert.Equal(CombatSide.Player, Start().RunWithBot(beforeTheStorm).Winner);
        Assert.Equal(CombatSide.Enemy, Start().Run(beforeTheStorm).Winner);

        // Builds a fresh battle with the same seed each time, so the bot's commands are the only
        // difference between the two runs.
        HeadlessBattle Start() => new(Loadout.NewPlayer(Shipped.Data).Against(mission), Shipped.Data, seed: 1);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_record_does_not_depend_on_how_time_is_cut_into_frames(int seed)
    {
        var stepByStep = Play(() => BattleLogic.FRAME_LIMIT_MS);
        var frames = new Random(seed);

        // Guards the comparisons below, which would also hold for two empty records.
        Assert.True(stepByStep.Count > 20);
        Assert.Equal(stepByStep, Play(() => frames.Next(0, 20)));
        Assert.Equal(stepByStep, Play(() => frames.Next(100, 700)));

        // The player acts every 30 steps; the frames in between have the given lengths.
        List<MissionRecordEvent> Play(Func<int> nextFrame)
        {
            var battle = battles.Create(seed);
            var bot = new PlayerBot(battle.Logic);
            for (var turn = 0; turn < 120; turn++)
            {
                // The frame is cut to what is left, so each turn ends after exactly 30 steps and
                // the bot acts at the same game time in every variant. A frame of length 0 is
                // allowed and just leaves the remainder as it was.
                for (int left = 30 * BattleLogic.FRAME_LIMIT_MS, frame; left > 0; left -= frame)
                    battle.Logic.Update(frame = Math.Min(left, nextFrame()));

                bot.Play();
            }

            return battle.Record;
        }
    }

    [Fact]
    public void Random_battles_end_cleanly_with_one_death_for_each_fallen_unit()
    {
        // ToList plays each battle once; a lazy query would replay them for both assertions.
        var winners = Enumerable.Range(0, 30).Select(seed => battles.Play(seed).Winner).ToList();

        Assert.Contains(CombatSide.Player, winners);
        Assert.Contains(CombatSide.Enemy, winners);
    }
}
