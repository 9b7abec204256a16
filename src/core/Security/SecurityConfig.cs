namespace Corvane.Core;

/// <summary>The cipher's settings, which must equal those of the reward web site.</summary>
public sealed class SecurityConfig : DataAsset
{
    public const string Location = "Configs/SecurityConfig";

    public string key = "";
    public byte[] salt = [];
}
