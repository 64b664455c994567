namespace Kelda.Bench;

static class FrameCosts
{
    extension(List<FrameCost> frames)
    {
        /// <summary>The milliseconds that a share of the frames stays within.</summary>
        public double Percentile(double share) =>
            Math.Round(frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)Math.Ceiling(share * frames.Count) - 1), 2);

        public double Median => frames.Percentile(0.5);

        public double Worst => frames.Percentile(1);
    }
}
