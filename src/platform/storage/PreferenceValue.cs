namespace Tavrin.Platform;

enum PreferenceKind { Int, Float, Text }

/// <summary>What a preference key holds, without boxing: some keys are rewritten every physics step.</summary>
readonly record struct PreferenceValue(PreferenceKind Kind, int Int = 0, float Float = 0, string Text = "");
