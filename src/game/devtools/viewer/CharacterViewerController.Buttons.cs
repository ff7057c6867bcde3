/*
 * Gives SelectAnim and SelectFrame parameterless entry points, because CharacterViewerLabels
 * reaches them by name: it sends "Anim" or "Frame" followed by the button's index. The indices run
 * from 0 to 12 to match MostEntries, which sets how many buttons a row gets, so raising that
 * number calls for new methods here. An index past the end of the current selection is handled by
 * the method it forwards to.
 */
namespace Vembleton.Game.Devtools.Viewer;

// One message for each of the panel's numbered buttons.
public sealed partial class CharacterViewerController
{
    public void Anim0() => SelectAnim(0);

    public void Anim1() => SelectAnim(1);

    public void Anim2() => SelectAnim(2);

    public void Anim3() => SelectAnim(3);

    public void Anim4() => SelectAnim(4);

    public void Anim5() => SelectAnim(5);

    public void Anim6() => SelectAnim(6);

    public void Anim7() => SelectAnim(7);

    public void Anim8() => SelectAnim(8);

    public void Anim9() => SelectAnim(9);

    public void Anim10() => SelectAnim(10);

    public void Anim11() => SelectAnim(11);

    public void Anim12() => SelectAnim(12);

    public void Frame0() => SelectFrame(0);

    public void Frame1() => SelectFrame(1);

    public void Frame2() => SelectFrame(2);

    public void Frame3() => SelectFrame(3);

    public void Frame4() => SelectFrame(4);

    public void Frame5() => SelectFrame(5);

    public void Frame6() => SelectFrame(6);

    public void Frame7() => SelectFrame(7);

    public void Frame8() => SelectFrame(8);

    public void Frame9() => SelectFrame(9);

    public void Frame10() => SelectFrame(10);

    public void Frame11() => SelectFrame(11);

    public void Frame12() => SelectFrame(12);
}
