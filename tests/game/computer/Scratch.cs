/*
 * Times 600 steps of an idle game, then again after adding a product and furniture, and appends
 * the averages to a text file.
 */
namespace Marrowgate.Tests;
public sealed class Scratch
{
    [Fact] public void ComputerPerf()
    {
        using var game = Playtest.Start(save => {save.Progression.DeliveryCount=19; save.Progression.DeliveryOrders.Add(new(1, 1, CartProduct.BOX));});
        // Bytes are divided as integers, so fewer than 600 over a whole run print as 0.
        void M(string n){ game.Wait(2); long a=GC.GetAllocatedBytesForCurrentThread(); var w=System.Diagnostics.Stopwatch.StartNew(); for(int i=0;i<600;i++){game.Step(); foreach(var c in game.Runtime.Scene.Stage.WorldCanvases) _=c.Version;} File.AppendAllText("/tmp/computer/perf.txt",$"{n}: {w.Elapsed.TotalMilliseconds/600:0.000} ms {(GC.GetAllocatedBytesForCurrentThread()-a)/600} B\n"); }
        M("idle"); game.Player.AddProduct(1); M("products"); game.Player.AddFurniture(1); M("furniture");
        File.AppendAllText("/tmp/computer/perf.txt", $"{game.Portal().Node.GetAll<Widget>().Count} widgets\n");
    }
}
