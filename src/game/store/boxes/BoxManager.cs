namespace Marrowgate.Game;

/// <summary>The registry of loose boxes: those that are in no rack and on no trolley.</summary>
public sealed class BoxManager : Singleton<BoxManager>
{
    private const int FramesBetweenPoses = 10;

    private LooseCartons<Box, BoxData> boxes = null!;
    private LooseCartons<FurnitureBox, FurnitureBoxData> furnitureBoxes = null!;
    private int nextPoseFrame;

    public IReadOnlyList<Box> GetBoxList() => boxes.Boxes;

    public IReadOnlyList<FurnitureBox> GetFurnitureBoxList() => furnitureBoxes.Boxes;

    public void AddBox(Box box) => boxes.Add(box);

    public void AddBox(FurnitureBox box) => furnitureBoxes.Add(box);

    public void RemoveBox(Box box) => boxes.Remove(box);

    public void RemoveBox(FurnitureBox box) => furnitureBoxes.Remove(box);

    protected override void Wake()
    {
        var saved = SaveController.Instance.Progression;
        boxes = new(saved.BoxDataList, box => box.BoxData);
        boxes.Restore(BoxGenerator.Instance.RestoreBox);
        saved.FurnitureBoxDataList.RemoveAll(record => record.furnitureID == -1);
        furnitureBoxes = new(saved.FurnitureBoxDataList, box => box.FurnitureBoxData);
        furnitureBoxes.Restore(BoxGenerator.Instance.RestoreBox);

        // Poses are copied only now and then, and a box that has just landed must not come back in the air.
        var saves = SaveController.Instance;
        EventHandler beforeSaving = (_, _) => UpdatePositions();
        saves.Saving += beforeSaving;
        WhenDestroyed(() => saves.Saving -= beforeSaving);
    }

    protected override void Start()
    {
        Heaps.Spread(boxes.Boxes.Concat<Carton>(furnitureBoxes.Boxes));
        UpdatePositions();
    }

    protected override void PhysicsStep()
    {
        // Not every frame has a physics step, so waiting for exact tenth frames could wait for ever.
        if (Time.FrameCount < nextPoseFrame) return;
        nextPoseFrame = Time.FrameCount + FramesBetweenPoses;
        UpdatePositions();
    }

    private void UpdatePositions()
    {
        boxes.UpdatePositions();
        furnitureBoxes.UpdatePositions();
    }
}
