/*
 * Lists the currencies, units and items that a promo code has granted, one icon each. Init takes
 * the reply from PromoRewardData and passes each reward to a helper; all of them go through
 * AddIcon, which creates the icon and places it in the view.
 */
using App.Data;
using App.Net;
using App.Shell;
using App.Ui;
using Engine.Drawing;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>Shows what a promo code has granted.</summary>
public sealed class PromoRewardController : WindowController
{
    public const string WindowName = "PromoRewardWindow";

    /// <summary>
    /// PromoTemplates.Reward sets both while building the window, and Init depends on them.
    /// </summary>
    public Template ResourceItemRes = null!, ItemRes = null!;

    private static UiAsyncLoader Loader => Root.Instance.AsyncFactory.Ui;

    public override void Init(object? param)
    {
        // The positional pattern checks the type and unpacks the reply in one step; null fails it
        // too and throws.
        if (param is not PromoRewardData(var reply))
            throw new ArgumentException("The window needs a code's reply.", nameof(param));

        AddCurrency(Icons.Gems, reply.HC);
        AddCurrency(Icons.Gold, reply.SC);
        foreach (var (id, count) in reply.Units)
            AddUnit(Context.User.Data.Units[id], count);
        foreach (var (id, count) in reply.Items)
            AddIcon(ItemRes, count, Context.User.Data.Items[id].Name).ShowItem(Context.User.Data.Items[id]);
    }

    /// <summary>
    /// An amount of zero adds no icon, so a code that grants only gold shows no gems.
    /// </summary>
    private void AddCurrency(string iconPath, int amount)
    {
        if (amount > 0)
            AddIcon(ResourceItemRes, amount).SetIcon(Resources.Load<Sprite>(iconPath));
    }

    /// <summary>
    /// The stars are set at once, while the picture follows when the loading routine calls back.
    /// </summary>
    private void AddUnit(UnitDefinition unit, int count)
    {
        var icon = AddIcon(ItemRes, count, unit.Name);
        icon.SetStars(unit.Stars);
        StartRoutine(Loader.GetPrototypeIcon(unit.PrototypeId, unit.Stars, sprite => icon.SetIcon(sprite)));
    }

    /// <summary>
    /// Currencies pass no nameId. If the icon has no tooltip, the ?. skips the whole call,
    /// including the text lookup.
    /// </summary>
    private UnitIconController AddIcon(Template template, int count, string? nameId = null)
    {
        var icon = template.Instantiate().Require<UnitIconController>();
        Require<PromoRewardView>().AddItem(icon.Owner);
        icon.SetCount(count);
        icon.Get<TooltipController>()?.SetText(Context.Text(nameId));
        return icon;
    }

    /// <summary>What the window is opened with.</summary>
    public sealed record PromoRewardData(ConsumePromoCodeResponse PromoCodeResp);
}
