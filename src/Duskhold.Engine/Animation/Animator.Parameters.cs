namespace Duskhold.Engine.Animation;

// Parameters that the controller does not have are ignored, and read as 0.
public sealed partial class Animator
{
    public bool HasParameter(string name) => IndexOf(name) >= 0;

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? Values[index] : 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index)
            Values[index] = value;
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it or <see cref="ResetTrigger"/> is called.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    int IndexOf(string name) => controller?.IndexOf(name) ?? -1;
}
