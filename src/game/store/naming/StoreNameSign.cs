namespace Marrowgate.Game;

/// <summary>The banner over the store's door. A tap opens the naming dialog.</summary>
public sealed class StoreNameSign() : Interactable(InteractionType.StoreNameSign)
{
    public required StoreNamingUI Dialog { get; init; }

    public required Widget DefaultBanner { get; init; }

    public required Widget CustomBanner { get; init; }

    public required Label NameText { get; init; }

    public override string GetInteractionText() => "Tap to interact";

    public override bool Interact(InteractType type)
    {
        Dialog.Show();
        return true;
    }

    protected override void Start()
    {
        // The name is the player's own text, whatever it may look like.
        NameText.ReadsTags = false;
        StoreName.Instance.OnNameChanged += (_, _) => UpdateBanner();
        UpdateBanner();
    }

    private void UpdateBanner()
    {
        string name = NameText.Text = StoreName.Instance.Name;
        (DefaultBanner.Active, CustomBanner.Active) = (name == "", name != "");
    }
}
