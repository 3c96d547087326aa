/*
 * Empties a carried box into a display slot, one product at a time. The slot is claimed before the
 * walk; after arrival StockProducts schedules itself again until SlotToStockFrom finds the slot or
 * the box no longer fit, and Plan then chooses the next destination. The delayed steps run through
 * WithBox, so a vanished box ends the work with a walk back.
 */
namespace Marrowgate.Game;

public sealed partial class Restocker
{
    private const float UnpackPause = 1;
    private const float UnitPause = 0.15f;

    private void MoveToDisplaySlot(DisplaySlot slot)
    {
        claims.Slot = slot;
        Go(State.MoveToDisplaySlot, slot.DisplayPosition, box =>
        {
            if (SlotToStockFrom(box) == null)
            {
                Plan(box);
                return;
            }

            CurrentState = State.Restocking;
            TurnToward(slot.Node.Position, TurnSeconds);
            Rest();
            OpenBox(box);
        });
    }

    private void OpenBox(Box box)
    {
        // A box ignores this while its flaps are still closing.
        if (!box.IsOpen) box.Open();
        if (box.IsOpen) After(UnpackPause, WithBox(StockProducts));
        else After(UnitPause, WithBox(OpenBox));
    }

    private void StockProducts(Box box)
    {
        if (SlotToStockFrom(box) is not { } slot)
        {
            // No longer busy, one who has been fired now leaves.
            CurrentState = State.None;
            if (!IsFired) Plan(box);
            return;
        }

        // CanStock has just ruled out an empty box, hence the null-forgiving mark.
        slot.AddProduct(box.RemoveProduct()!);
        SoundController.Instance.PlayAudioClip3D(AudioName.PlaceProduct, Node.Position);
        After(UnitPause, WithBox(StockProducts));
    }

    private DisplaySlot? SlotToStockFrom(Box box) =>
        claims.Slot is DisplaySlot slot && RestockPlan.CanStock(box, slot) ? slot : null;
}
