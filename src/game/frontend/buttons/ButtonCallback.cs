namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Turns a click into a message, to the global controller unless another callback is set.</summary>
public class ButtonCallback : Button
{
    public Component? callback;
    public string message = "";
    public string invalidClickMessage = "";

    public override void Clicked() => Tell(message);

    public override void InvalidClicked() => Tell(invalidClickMessage);

    private void Tell(string name)
    {
        if (name.Length > 0)
        {
            (callback ?? GlobalController.instance).OrNull()?.Send(name, required: true);
        }
    }
}
