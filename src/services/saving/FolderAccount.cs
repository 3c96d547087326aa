/*
 * Treats the files of one folder as cloud snapshots. Calls go through Answer, which posts the work
 * to the runtime, and Attempt, which runs it and hands the result to the caller's callback. A file
 * fault is reported and turned into null or false, so callers see no exception for it. SignIn has
 * to succeed first, since the other calls fail without it.
 */
namespace Marrowgate.Services;

/// <summary>An account whose cloud is a folder, which the player may keep in step between computers.</summary>
public sealed class FolderAccount(string folder) : IGameAccount
{
    public string Folder => folder;

    public AccountCalls Failing { get; set; }

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// The result overwrites IsSignedIn either way, so a repeated sign-in that fails also signs the
    /// account out.
    /// </summary>
    public void SignIn(bool interactive, Action<bool> done) =>
        Answer(AccountCalls.SignIn, ProveWritable, writable => done(IsSignedIn = writable));

    public void ListSnapshots(Action<IReadOnlyList<string>?> done) =>
        Answer(AccountCalls.List, () => new DirectoryInfo(folder).GetFiles().Select(file => file.Name).ToList(), done);

    /// <summary>
    /// Nothing is looked up here: a name without a file still gives a snapshot, which then reads as
    /// empty.
    /// </summary>
    public void Open(string name, Action<ISnapshot?> done) =>
        Answer(AccountCalls.Open, () => new Snapshot(this, Path.Combine(folder, name)), done);

    private bool ProveWritable()
    {
        Directory.CreateDirectory(folder);
        // A folder that exists may still refuse writes, so a file is created in it; closing the
        // handle deletes it again.
        File.Create(Path.Combine(folder, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
        return true;
    }

    private void Answer<T>(AccountCalls call, Func<T> work, Action<T?> done) =>
        Runtime.Current.Post(() => done(Attempt(call, work)));

    private T? Attempt<T>(AccountCalls call, Func<T> work)
    {
        // Tested when the posted work runs, not when the call was made. The default is null for a
        // list or snapshot and false for a bool.
        if (!IsSignedIn && call != AccountCalls.SignIn) return default;
        try
        {
            // Thrown inside the try, so a switched-off call takes the same path as a real disk
            // fault.
            if (Failing.HasFlag(call)) throw new IOException("The call has been switched off.");
            return work();
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Problems.Report($"The cloud folder {folder} failed ({call}): {error.Message}");
            return default;
        }
    }

    private sealed class Snapshot(FolderAccount account, string path) : ISnapshot
    {
        /// <summary>
        /// A missing file counts as a success with no bytes and the earliest possible date; null is
        /// left to mean that the read failed.
        /// </summary>
        public void Read(Action<Dated<byte[]>?> done) => account.Answer(
            AccountCalls.Read, () => File.Exists(path) ? Disk.Read(path) : new([], DateTime.MinValue), done);

        public void Commit(byte[] content, Action<bool> done) => account.Answer(AccountCalls.Commit, () =>
        {
            Disk.Replace(path, content, keepBackup: true);
            return true;
        }, done);

        /// <summary>
        /// Fails under the Commit flag too. With no file there is nothing to move, which counts as
        /// done.
        /// </summary>
        public void SetAside(Action<bool> done) => account.Answer(AccountCalls.Commit, () =>
        {
            if (!File.Exists(path)) return true;
            string aside = Disk.AsidePathFor(path);
            File.Move(path, aside);
            Problems.Report($"The damaged {path} is kept as {Path.GetFileName(aside)}");
            return true;
        }, done);
    }
}
