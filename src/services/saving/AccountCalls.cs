namespace Marrowgate.Services;

/// <summary>The calls of a <see cref="FolderAccount"/>, for telling it which to fail.</summary>
[Flags]
public enum AccountCalls
{
    None = 0,
    SignIn = 1,
    List = 2,
    Open = 4,
    Read = 8,
    Commit = 16,
}
