/*
 * Writes a number, formatted by DamageText.Of, into a TextMesh.
 */
namespace Holdout.Game;

/// <summary>The pooled floating damage number.</summary>
public class TextValue : MonoBehaviour
{
    public TextMesh? m_TextMesh;

    protected override void Awake()
    {
        if (m_TextMesh == null) m_TextMesh = GetComponent<TextMesh>();
    }

    public void SetValue(int _value)
    {
        // Repeats Awake's lookup so an earlier call still works; without a TextMesh the value is
        // dropped.
        if (m_TextMesh == null) m_TextMesh = GetComponent<TextMesh>();
        if (m_TextMesh != null) m_TextMesh.text = DamageText.Of(_value);
    }
}
