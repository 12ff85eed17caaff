# A clip's fingerprint from sox's text format at 22050 Hz, one channel (-v clip=NAME): its average spectrum in
# half-octave bands from 100 Hz to 6.4 kHz, and its envelope at ten points over its length, each in dB under its
# loudest value. Clips that share a sound have fingerprints a few dB apart, whatever their levels and lengths.

BEGIN {
  RATE = 22050; BANDS = 13; POINTS = 10; FLOOR = -40
  for (b = 1; b <= BANDS; b++) {
    angle = 3.14159265 * 100 * 2 ^ ((b - 1) / 2) / RATE
    g[b] = sin(angle) / cos(angle)
    a[b] = 1 / (1 + g[b] * (g[b] + 1 / 2.9))
  }
}

/^;/ { next }

# sox ends its lines of text with a carriage return, which would count as one more channel.
{ sub(/\r$/, "") }

{
  x = $2 + 0
  for (b = 1; b <= BANDS; b++) {
    band = a[b] * (s1[b] + g[b] * (x - s2[b]))
    low = s2[b] + g[b] * band
    s1[b] = 2 * band - s1[b]
    s2[b] = 2 * low - s2[b]
    energy[b] += band * band
  }
  power[n++] = x * x
}

function db(ratio) { ratio = ratio > 0 ? 10 * log(ratio) / log(10) : FLOOR; return ratio > FLOOR ? ratio : FLOOR }

END {
  for (b = 1; b <= BANDS; b++) if (energy[b] > most) most = energy[b]
  printf "%s", clip
  for (b = 1; b <= BANDS; b++) printf " %.1f", db(energy[b] / most)
  for (i = 0; i < n; i++) envelope[int(i * POINTS / n)] += power[i]
  for (p = 0; p < POINTS; p++) if (envelope[p] > loudest) loudest = envelope[p]
  for (p = 0; p < POINTS; p++) printf " %.1f", db(envelope[p] / loudest)
  print ""
}
