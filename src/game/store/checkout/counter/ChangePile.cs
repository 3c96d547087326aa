namespace Marrowgate.Game;

/// <summary>The notes and coins that have been counted out onto a counter.</summary>
public sealed class ChangePile : Component
{
    private const float FlightSeconds = 0.15f;
    private const float Scatter = 0.1f;
    private const float PieceHeight = 0.001f;

    private readonly Stack<Money> moneyStack = [];

    // Rises whenever a piece is laid or the pile is cleared, which outdates the sums of pieces still flying back.
    private int count;

    /// <summary>Carries the sum to show, which follows the pieces as they move.</summary>
    public event EventHandler<float>? OnCounted;

    /// <summary>The cash drawer.</summary>
    public required Node Source { get; init; }

    public required Node Destination { private get; init; }

    public float GiveAmount { get; private set; }

    public void Lay(Money piece)
    {
        SoundController.Instance.PlayAudioClip3D(piece.AudioName, piece.Node);
        var offset = new Vector3(
            Rng.Range(-Scatter, Scatter), PieceHeight * moneyStack.Count, Rng.Range(-Scatter, Scatter));
        piece.Node.MoveTo(Destination.Position + offset, FlightSeconds).Eased(Ease.OutSine);
        moneyStack.Push(piece);
        GiveAmount = Cents.Round(GiveAmount + piece.Value);
        count++;
        OnCounted?.Invoke(this, GiveAmount);
    }

    public void TakeBackLast()
    {
        if (!moneyStack.TryPop(out var piece)) return;
        Chink(piece);
        TakeBack(piece, delay: 0);
    }

    public void TakeBackAll()
    {
        for (int i = 0; moneyStack.TryPop(out var piece); i++) TakeBack(piece, i * FlightSeconds, arrived: Chink);
    }

    /// <summary>The customer takes what lies there.</summary>
    public void Clear()
    {
        while (moneyStack.TryPop(out var piece)) Pool.Despawn(piece.Node);
        GiveAmount = 0;
        count++;
    }

    private static void Chink(Money piece) =>
        SoundController.Instance.PlayAudioClip3D(piece.AudioName, piece.Node.Position);

    private void TakeBack(Money piece, float delay, Action<Money>? arrived = null)
    {
        GiveAmount = Cents.Round(GiveAmount - piece.Value);
        var (left, countThen) = (GiveAmount, count);
        piece.Node.MoveTo(Source.Position, FlightSeconds).Eased(Ease.InSine).After(delay).Then(() =>
        {
            if (count == countThen) OnCounted?.Invoke(this, left);
            arrived?.Invoke(piece);
            Pool.Despawn(piece.Node);
        });
    }
}
