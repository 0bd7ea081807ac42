namespace Tidyvale.Tests.Desktop;

/// <summary>A theory that only the system's administrator can set up, skipped, with its reason, when run by anyone else.</summary>
public sealed class AdministratorTheoryAttribute : TheoryAttribute
{
    public AdministratorTheoryAttribute(string why)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            Skip = $"Skipped, since {why}, and the tests do not run as the administrator.";
        }
    }
}
