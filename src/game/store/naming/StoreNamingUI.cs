/*
 * Edits the store's name through a text field that is filled once, in Wake, and not again when the
 * dialog is shown. Confirming and choosing the default both go through Rename, which sets
 * StoreName.Name, so its listeners redraw the banner, and then closes the dialog. The close button
 * runs Hide alone and leaves the name as it was.
 */
namespace Marrowgate.Game;

/// <summary>The dialog in which the store is named. It reopens with what was last typed.</summary>
public sealed class StoreNamingUI : FadingDialog
{
    public const string DEFAULT_STORE_NAME = "My Hotel";

    public required TextField InputField { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Button DefaultButton { get; init; }

    public required Button CloseButton { get; init; }

    public void Show()
    {
        // During the naming step of the tutorial, only the confirm and default buttons are left to
        // end the dialog.
        CloseButton.Active = TutorialManager.Instance.Step != TutorialStep.NameStore;
        FadeIn();
    }

    protected override void Wake()
    {
        string saved = SaveController.Instance.Progression.StoreName;
        InputField.Text = saved == "" ? DEFAULT_STORE_NAME : saved;
        ConfirmButton.OnClick(ConfirmName);
        DefaultButton.OnClick(DefaultName);
        CloseButton.OnClick(Hide).WithClickSound();
    }

    private void ConfirmName() => Rename(InputField.Text, "Changed store name!");

    private void DefaultName()
    {
        InputField.Text = DEFAULT_STORE_NAME;
        // The empty string is stored, not the text in the field, because the banner picks its
        // default look by an empty name.
        Rename("", "Store name changed!");
    }

    private void Rename(string name, string message)
    {
        StoreName.Instance.Name = name;
        Hide();
        NotificationController.Instance.DisplayMessage(message, Color.Green);
        SoundController.Instance.PlayAudioClip(AudioName.Purchase);
    }

    private void Hide()
    {
        StoreNameInteraction.Instance.Leave();
        FadeOut();
        TutorialManager.Instance.Report(TutorialStep.NameStore);
    }
}
