/*
 * Makes one random move per call of Act, such as a click, a drag or some typing, and then lets up
 * to 19 frames pass. Clicks and many drags take their target from PickControl, which counts how
 * often each kind of control was chosen and leans towards the rare ones. Taps, drags and Escape
 * presses are noted in the log before they happen, so a report can show what led to a fault. The
 * random choices all draw from the Random passed in, so an added or reordered draw changes the
 * rest of the play for a seed.
 */
using Engine.Drawing;
using Engine.Input;
using Engine.Ui;

namespace Tools.Play;

/// <summary>One random thing that a player could do. It prefers the controls it has tried least, so it gets into every corner.</summary>
internal sealed class MonkeyHands(GameDriver game, Random random, MonkeyLog log)
{
    private static readonly string[] Words =
        ["WELCOME", "grandpa", "RAIDERS", "a", "  ", "Zoë 雪 🙂", "<b>{0}</b>", "'\"\\%", "-1", "two\nlines", new('W', 80)];

    /// <summary>These make another player of the profile, so they are pressed seldom.</summary>
    private static readonly string[] Upheavals = ["BtnReset", "BtnUnlock", "BtnCash"];

    /// <summary>
    /// Times picked, by the key from KindOf; picks made for a drag count as well.
    /// </summary>
    private readonly Dictionary<string, int> tries = [];

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 60:
                ClickControl();
                break;
            case < 66:
                Tap("click", AnyPoint());
                break;
            case < 78:
                Drag();
                break;
            case < 82:
                log.Note(game, "wheel");
                game.MoveTo(AnyPoint()).Wheel(random.Next(-8, 9));
                break;
            case < 88:
                Escape();
                break;
            default:
                Type();
                break;
        }

        // Often too soon for an animation or a request to have ended.
        game.Step(random.Next(3) == 0 ? random.Next(3) : random.Next(20));
    }

    /// <summary>
    /// Without its digits, "List/Item1" and "List/Item12" are one kind, so a long list gets no more
    /// turns than a lone button.
    /// </summary>
    private static string KindOf(SceneObject control) => string.Concat(control.Path.Where(letter => !char.IsDigit(letter)));

    private Vector2 AnyPoint() => new(random.Next(Stage.Width), random.Next(Stage.Height));

    private void ClickControl()
    {
        if (PickControl() is not var (control, point))
            return;

        Tap($"click {control.Name}", point);
        switch (random.Next(16))
        {
            case 0 or 1:
                Tap("and again", point);
                break;
            case 2:
                Escape();
                break;
            case 3:
                ClickControl();
                break;
        }
    }

    private (SceneObject Control, Vector2 Point)? PickControl()
    {
        // Each kind draws a number from 0 up to one more than its tries, and the lowest goes
        // first. After 9 tries that is anything below 10, against below 1 for an untried kind,
        // which therefore mostly wins.
        var kinds = Sight.Controls()
            .Where(control => !Upheavals.Contains(control.Name) || random.Next(30) == 0)
            .GroupBy(KindOf)
            .OrderBy(kind => random.NextDouble() * (1 + tries.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            // A kind with nothing in reach is passed over uncounted, so it keeps its precedence
            // until it can be reached.
            if (Sight.FirstInReach(kind.Shuffled(random)) is not { } found)
                continue;

            tries[kind.Key] = tries.GetValueOrDefault(kind.Key) + 1;
            return found;
        }

        return null;
    }

    private void Tap(string what, Vector2 point)
    {
        log.Note(game, $"{what} at {point:0}");
        game.Tap(point);
    }

    private void Escape()
    {
        log.Note(game, "Escape");
        game.PressKey(Key.Escape);
    }

    /// <summary>It may also be a long press, a flick, or be cut short by the back key or by the loss of the focus.</summary>
    private void Drag()
    {
        var grips = game.Stage.AllObjects().Where(member => member.Get<IDragHandler>() is not null && Sight.IsShown(member));
        var from = (random.Next(2) == 0 ? Sight.FirstInReach(grips.Shuffled(random)) : PickControl())?.Point ?? AnyPoint();
        // Staying put gives the long press, and 150 to 399 pixels upwards the flick. The last case
        // stretches the range by a tenth on each side, so a drag can end off the screen.
        var to = random.Next(4) switch
        {
            0 => from,
            1 => from + new Vector2(random.Next(-200, 200), random.Next(150, 400)),
            2 => PickControl()?.Point ?? from,
            _ => AnyPoint() * 1.2f - Screen.Area.Size * 0.1f,
        };

        log.Note(game, $"drag {from:0} to {to:0}");
        game.Press(from).Step(random.Next(2) * random.Next(20));
        // One to seven moves; the last has a fraction of 1 and so lands on the end point.
        for (int step = 1, steps = random.Next(1, 8); step <= steps; step++)
            game.MoveTo(Vector2.Lerp(from, to, (float)step / steps));

        if (random.Next(10) == 0)
            Escape();
        _ = random.Next(10) == 0 ? game.LoseFocus() : game.Step(random.Next(4)).Release();
    }

    private void Type()
    {
        if (Sight.FirstInReach(game.Stage.FindAll<InputField>().Select(field => field.Owner)) is not var (field, point))
            return;

        Tap($"type into {field.Name}", point);
        // Half the time nothing is erased, otherwise up to 29 characters.
        for (var erased = random.Next(2) * random.Next(30); erased > 0; erased--)
            game.PressKey(Key.Backspace);
        game.Type(Words[random.Next(Words.Length)]).PressKey(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
    }
}
