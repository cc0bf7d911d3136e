namespace Holdout.Game.Battle.Effects;

/// <summary>The pooled floating damage number.</summary>
public class TextValue : MonoBehaviour
{
    public TextMesh? m_TextMesh;
    /// <summary>The painted digits, when the number is drawn with them instead of a font.</summary>
    public DamageDigits? m_Digits;

    protected override void Awake()
    {
        if (m_TextMesh == null) m_TextMesh = GetComponent<TextMesh>();
    }

    public void SetValue(int _value)
    {
        if (m_TextMesh == null) m_TextMesh = GetComponent<TextMesh>();
        if (m_Digits != null) m_Digits.Show(_value);
        if (m_TextMesh != null) m_TextMesh.text = DamageText.Of(_value);
    }
}
