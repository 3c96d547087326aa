namespace Marrowgate.Engine;

/// <summary>An opened cloud snapshot. Answers come on a later frame; null or false is a failure.</summary>
public interface ISnapshot
{
    void Read(Action<Dated<byte[]>?> done);

    void Commit(byte[] content, Action<bool> done);

    /// <summary>Moves a damaged snapshot to where it is never overwritten, after which it opens empty.</summary>
    /// <param name="done">Told whether it succeeded.</param>
    void SetAside(Action<bool> done);
}
