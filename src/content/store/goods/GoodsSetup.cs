namespace Marrowgate.Content;

/// <summary>The registries of displays and racks, the price screen, and the mode and panels of a carried box.</summary>
internal static class GoodsSetup
{
    public static void Build(Node root, Node rig)
    {
        var node = root.Child("Goods");
        node.Add(new PriceController { Screen = PriceScreenLayout.Build(root), View = PriceView(node) });
        node.Add(new DisplayManager
        {
            DefaultDisplayArray = [.. SitePlan.Shelves.Select(place => place.With(ShelvingFurniture.StandardShelf.ID))],
        });
        node.Add(new StorageManager());

        rig.Add(new BoxInteraction
        {
            RaycastDistance = PlayerSetup.Reach,
            InteractableLayer =
                LayerMask.Of(Layers.DisplaySlot, Layers.StorageSlot, Layers.Furniture, Layers.Structure),
        });
        BoxScreens.BuildPanel(root);
        BoxScreens.BuildInfoCard(root);
    }

    /// <summary>The camera stands a little to the right, so that the slot shows beside the screen's card.</summary>
    private static Node PriceView(Node parent)
    {
        var view = parent.Child("Price view");
        view.Active = false;
        view.Child("Camera", new(0.17f, 0, -0.12f)).Add(new CameraView { Priority = 1, FieldOfView = 48 });
        return view;
    }
}
