in float aboveLevel;

void main()
{
#ifdef CUT
    if (aboveLevel > 0.0)
    {
        discard;
    }
#endif
}
