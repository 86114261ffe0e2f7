namespace Tavrin.Content;

/// <summary>The player's portrait and name in a corner of the menu, which opens the profile.</summary>
public static class ProfileBadge
{
    const float Width = 270, Height = 76, PortraitSize = 68;

    public static SceneObject AddProfileBadge(this SceneObject parent, ProfileDialog profile)
    {
        var badge = parent.AddRow("Profile", spacing: 8).Sized(Width, Height).With(Containers.Outlined(Theme.Glass, Image.Round));
        badge.Require<RowLayout>().Padding = new Vector2((Height - PortraitSize) / 2);
        badge.Add(new Button { Sound = Sounds.Click }).OnClick(profile.Dialog.Open);

        var (avatar, frame) = badge.AddPortraitSlots(PortraitSize);
        var binder = badge.Add(new AvatarHolderBinder { avatarSlot = avatar, holderSlot = frame });

        // Closing the profile puts on whatever was bought last.
        profile.Shop.onCancel.Wire(binder.SyncFromProfile);

        var lines = badge.AddColumn("Lines", Align.Centre, spacing: 0).Grow();
        ProfileDialog.AddName(lines, Theme.BodySize + 2, Align.Start);
        var nickname = ProfileDialog.AddNickname(lines, Theme.SmallSize, Align.Start);
        profile.NicknameSaved.Wire(text => nickname.Text = text);
        badge.AddIcon(Icons.Edit, 18, Theme.MutedText).Sized(width: 36);
        return badge;
    }
}
