using System.Text.RegularExpressions;

namespace Game.Core.Util;

/// <summary>The e-mail check of the sign-up and admin forms.</summary>
internal static class EmailAddress
{
    // \z rather than $: "$" would also accept a trailing line break. Non-backtracking matching keeps a long
    // crafted address from stalling the main thread on the nested repetition of the domain part.
    private static readonly Regex pattern = new(
        @"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)\z",
        RegexOptions.NonBacktracking | RegexOptions.CultureInvariant);

    public static bool IsValid(string? email) => email != null && pattern.IsMatch(email);
}
