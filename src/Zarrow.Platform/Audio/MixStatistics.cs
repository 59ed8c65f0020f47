namespace Zarrow.Platform.Audio;

/// <summary>What a run's mix measured: its peak and integrated loudness, and how the voices were used.</summary>
public sealed record MixStatistics(double Seconds, double PeakDbfs, double LoudnessLufs, int VoicesStarted, int VoicesDropped, int MostVoices);
