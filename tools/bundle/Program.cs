namespace Marrowgate.Bundling;

/// <summary>Wraps a published game the way a system expects to be handed a program.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not ["mac", var bundle, var notices])
        {
            Console.Error.WriteLine(
                "Usage: bundle mac Marrowgate.app NOTICES.txt   (with the published game in Contents/MacOS)");
            return 2;
        }
        try
        {
            MacBundle.Complete(bundle, notices);
            return 0;
        }
        catch (InvalidDataException problem)
        {
            Console.Error.WriteLine($"bundle: {problem.Message}");
            return 1;
        }
    }
}
