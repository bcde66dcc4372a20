namespace App.User;

/// <summary>Makes the empty profile that the first server reply fills.</summary>
public interface IUserProfileFactory
{
    UserProfile Create();
}
