// Each window test drives a real program under its own X server; run one at a time so neither starves the other.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
