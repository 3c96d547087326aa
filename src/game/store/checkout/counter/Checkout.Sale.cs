namespace Marrowgate.Game;

public sealed partial class Checkout
{
    private const int SaleExperience = 100;

    private Tween? nextCall;

    public enum State
    {
        /// <summary>Nothing has been scanned since the last sale.</summary>
        Waiting,
        Scanning,

        /// <summary>The customer holds out cash or a card.</summary>
        Prompt,

        /// <summary>The change is being counted, or the amount typed.</summary>
        Payment,
    }

    public required CheckoutQueue Queue { private get; init; }

    public required CheckoutBelt Belt { get; init; }

    public State CurrentState { get; private set; }

    public int CustomerCount => Queue.Count;

    public bool HasCustomerCapacity => Queue.HasRoom;

    /// <summary>The goods still to be scanned.</summary>
    public int ProductCount => Belt.ProductCount;

    public Customer GetCurrentCustomer() => Queue.Head;

    public Product GetProductFromIndex(int index) => Belt.Products[index];

    public void AddCustomer(Customer customer) => Queue.Add(customer);

    /// <summary>The head of the queue lays out its purchases, which are the counter's from here on.</summary>
    public void AddProducts(IReadOnlyList<Product> purchases, Node bag) => Belt.Unload(purchases, bag);

    /// <returns>The price that the customer saw.</returns>
    public float ScanProduct(Product product)
    {
        Belt.Pass(product);
        Till.RingUp(product);
        CurrentState = ProductCount > 0 ? State.Scanning : State.Prompt;
        if (CurrentState == State.Prompt) Queue.Head.PromptPayment(Till.PricesHaveRisen);
        SoundController.Instance.PlayAudioClip3D(AudioName.ScanProduct, product.Node.Position);
        return product.CustomerPurchasePrice;
    }

    /// <summary>Credits the sale and sends the customer away, cheering if it was given too much change.</summary>
    /// <param name="takings">What the store keeps.</param>
    public void CheckoutCustomer(float takings)
    {
        MoneyController.Instance.UpdateMoney(takings);
        StoreLevelController.Instance.UpdateStoreExperience(SaleExperience);
        DailyStatisticsManager.Instance.TotalCustomers++;

        bool cheers = GiveAmount > ChangeAmount;
        CurrentState = State.Waiting;
        Till.CloseSale();
        Queue.SeeOff(cheers);
        if (cheers) nextCall = Tween.Delay(Node, Customer.ANIMATOR_CHEER_LENGTH, CallNext);
        else CallNext();
        TutorialManager.Instance.Report(TutorialStep.ServeCustomers);
        ObjectiveManager.Instance.CheckForCheckoutObjective();
    }

    private void CallNext()
    {
        Queue.RemoveHead();
        Belt.Clear();
        if (IsAvailable) Queue.LineUp();
    }

    /// <summary>Nobody can be served here any more. The queue leaves, and what it had unloaded is lost.</summary>
    private void AbandonSales()
    {
        nextCall?.Cancel();
        Queue.Disband();
        Belt.Spill();
    }
}
