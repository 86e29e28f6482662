/// <summary>Works the two buttons under a password field that reveal it and mask it again.</summary>
public sealed class PasswordShower
{
    public readonly Transform parent;

    private readonly InputField inputField;
    private readonly SceneObject gob_showpsw;
    private readonly SceneObject gob_hidepsw;

    public PasswordShower(Transform node) : this(node.SceneObject.Get<InputField>())
    {
    }

    public PasswordShower(InputField inputField)
    {
        this.inputField = inputField;
        parent = inputField.Transform;
        gob_showpsw = parent.At("OnShowPSW");
        gob_hidepsw = parent.At("OnHidePSW");
        gob_showpsw.Get<Button>().Clicked += OnShowPSW;
        gob_hidepsw.Get<Button>().Clicked += OnHidePSW;
    }

    public void OnShowPSW() => Reveal(true);

    public void OnHidePSW() => Reveal(false);

    private void Reveal(bool isRevealed)
    {
        gob_showpsw.SetActive(!isRevealed);
        gob_hidepsw.SetActive(isRevealed);
        inputField.Content = isRevealed ? InputContent.Standard : InputContent.Password;
    }
}
