namespace Marrowgate.Engine;

/// <summary>Hands each key to the text field that is being typed in, or else to a button.</summary>
internal sealed class Keyboard(Reach reach)
{
    private readonly HashSet<Key> held = [];
    private readonly List<(Key Key, Button Button)> presses = [];
    private readonly HashSet<Key> struckThisFrame = [];
    private Key lastTyped;
    private bool mutesText;

    public TextField? Field { get => field is { IsRunning: true } ? field : null; private set; }

    /// <summary>Whether a key that no button took is down, or was for part of this frame.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || struckThisFrame.Contains(key);

    public void Focus(TextField? textField)
    {
        (Field, lastTyped) = (textField, Key.None);
        if (textField != null) Input.Router.Interrupt();
    }

    public void BeginFrame()
    {
        struckThisFrame.Clear();
        for (int i = presses.Count - 1; i >= 0; i--)
        {
            if (!reach.CanUse(presses[i].Button)) Release(i, TouchPhase.Cancelled);
        }
    }

    public void Down(Key key, bool isRepeat)
    {
        // A key that was already down when the field appeared must not fill it with its repeats.
        mutesText = isRepeat && key != lastTyped;
        if (mutesText) return;
        if (Field is { } typedIn && key is not (Key.Enter or Key.Escape) && reach.CanUse(typedIn))
        {
            lastTyped = key;
            typedIn.Strike(key);
        }
        else if (!isRepeat)
        {
            Press(key);
        }
    }

    public void Up(Key key)
    {
        mutesText = false;
        held.Remove(key);
        for (int i = presses.Count - 1; i >= 0; i--)
        {
            if (presses[i].Key == key) Release(i, TouchPhase.Ended);
        }
    }

    public void Type(string text)
    {
        if (!mutesText && Field is { } typedIn && reach.CanUse(typedIn)) typedIn.Type(text);
    }

    public void ReleaseAll()
    {
        held.Clear();
        struckThisFrame.Clear();
        CancelPresses();
    }

    /// <summary>Breaks off the buttons' presses. Their keys, still down, press nothing more until struck again.</summary>
    public void CancelPresses()
    {
        while (presses.Count > 0) Release(presses.Count - 1, TouchPhase.Cancelled);
    }

    private void Press(Key key)
    {
        if (reach.ButtonFor(key) is { } button)
        {
            if (button.IsDown) return;
            presses.Add((key, button));
            button.IsDown = true;
            button.Press(default);
            if (reach.CanUse(button)) button.Click();
        }
        else if (Field != null)
        {
            Focus(null);
        }
        else if (Input.Router.Modals == 0)
        {
            held.Add(key);
            struckThisFrame.Add(key);
        }
    }

    /// <param name="phase">Ended when the key came up, and Cancelled when the press was broken off.</param>
    private void Release(int index, TouchPhase phase)
    {
        var button = presses[index].Button;
        presses.RemoveAt(index);
        button.IsDown = false;
        if (!button.Node.IsDestroyed) button.Lift(default(Touch) with { Phase = phase }, completed: false);
    }
}
