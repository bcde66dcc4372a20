/*
 * Shows the summoner's name and combat skill and sends changes of either to the server. The name
 * is checked while it is typed and again when editing ends, but is sent only by OnClose, whose
 * result tells the caller whether to wait. A skill chosen in the picker is sent at once. Both
 * requests go through the same ReplyWait.
 */
using System.Text.RegularExpressions;
using App.Net;
using App.Ui;
using App.User;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The summoner's profile: their name, record and combat skill, and the way to the promo codes.</summary>
public sealed partial class HeroProfileController : Controller
{
    private const string DefaultSkill = "Lightning";

    [RunTime] public Action? OnNameChanged;

    private string skillId = "";

    private HeroProfileView View => Require<HeroProfileView>();

    private IUser User => Context.User;

    private InputField NameField => View.InputNameField;

    /// <summary>
    /// Created on first use, because it needs the context and the parent window's back button, if
    /// there is one.
    /// </summary>
    private ReplyWait Reply => field ??= new ReplyWait(Context, GetInParents<HeroWindowView>()?.BtnBack);

    /// <summary>
    /// Needs a letter first and then at least one letter, digit or underscore: "Bob_1" passes,
    /// while "B" and "1Bob" fail.
    /// </summary>
    public static bool ValidateName(string name) => NamePattern().IsMatch(name);

    public override void Init()
    {
        View.Init(Context);
        SetCurrentPlayerName();
        CreateSkillIcon(User.CombatSkillId);
        // The handlers are attached after the name is filled in, so that first fill does not run
        // them.
        NameField.Changed += OnValueChanged;
        NameField.EditEnded += OnEndEdit;
        View.SprCharacter.ShowSummoner(Context, Context.WindowManager.UseBlurring ? "UI2" : "UI");
    }

    /// <returns>Whether a new name is on its way to the server, so that the window must wait.</returns>
    public bool OnClose()
    {
        // An invalid or unchanged name sends nothing, and the window can close straight away.
        if (!ValidateName(NameField.Text) || NameField.Text == User.Name)
            return false;

        var onReply = Reply.Until<UpdateUserAvatarResponse>(OnUpdateAvatarResponse);
        User.Actions.UpdateUserAvatar(NameField.Text, User.Customization.SpriteOptions, onReply);
        return true;
    }

    public void OpenSkills()
    {
        // The bool is required, since a picker throws without one. The callback can be set after
        // opening because it is called only on a choice.
        if (Context.WindowManager.OpenWindow(HeroSkillController.WindowName, false) is HeroSkillController picker)
            picker.OnSkillSelected = OnSkillSelected;
    }

    public void OpenPromoCode() => Context.WindowManager.OpenWindow(PromoCodeWindowController.WindowName);

    public void OnSkillSelected(string newSkillId)
    {
        // Choosing the current skill again sends no request.
        if (newSkillId == skillId)
            return;

        Reply.Begin();
        User.Actions.SelectCombatSkill(newSkillId, _ => Reply.End());
        // The icon changes without waiting for the reply, and this call also updates skillId for
        // the check above.
        CreateSkillIcon(newSkillId);
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]+$")]
    private static partial Regex NamePattern();

    private void SetCurrentPlayerName()
    {
        NameField.Text = User.Name;
        NameField.Placeholder?.Text = string.IsNullOrEmpty(User.Name) ? Context.Text("STR_NAME") : User.Name;
    }

    private void OnValueChanged(string text) => View.SetNameColor(ValidateName(text) ? Color.Black : Color.Red);

    private void OnEndEdit(string text)
    {
        // Spaces are removed before the check, so "Al ice" becomes "Alice" and passes. A name that
        // still fails is replaced by the user's current one.
        NameField.Text = text.Replace(" ", "");

        // A field still in edit when the game shuts down ends its edit then, with no player left to take the name from.
        if (!ValidateName(NameField.Text) && HasContext)
            SetCurrentPlayerName();
    }

    private void OnUpdateAvatarResponse(UpdateUserAvatarResponse reply)
    {
        if (reply.NickRejected)
            UiMessageBox.OpenMessage("", Context.Text("STR_WRONG_NICKNAME"));
        else
            OnNameChanged?.Invoke();
    }

    private void CreateSkillIcon(string? id)
    {
        // Set even when the method returns early below, so skillId can name a skill that the user
        // does not own; the view then keeps what it showed.
        skillId = string.IsNullOrEmpty(id) ? DefaultSkill : id;
        if (!User.Upgrades.TryGetValue(skillId, out var ownedId))
            return;

        // The tree's entry for the owned level supplies the icon and name; without a match the
        // view is left as it is.
        if (User.Data.Upgrades[skillId].Find(level => level.Id == ownedId) is { } owned)
            View.SetSkill(UpgradeIcons.Skill(owned.Icon), TextUtils.GetUpgradeName(owned, Context));
    }
}
