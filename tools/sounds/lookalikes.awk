# Reads the fingerprints of fingerprint.awk and prints each clip's nearest other clip and their distance: the mean
# difference in dB of their spectra, plus half that of their envelopes.

BEGIN { BANDS = 13; POINTS = 10 }

{ name[++clips] = $1; for (i = 2; i <= NF; i++) cell[clips, i - 1] = $i }

function distance(p, q,    i, spectrum, envelope, d) {
  for (i = 1; i <= BANDS + POINTS; i++) {
    d = cell[p, i] - cell[q, i]
    if (d < 0) d = -d
    if (i <= BANDS) spectrum += d; else envelope += d
  }
  return spectrum / BANDS + envelope / POINTS / 2
}

END {
  for (p = 1; p <= clips; p++) for (q = p + 1; q <= clips; q++) {
    d = distance(p, q)
    if (!(p in best) || d < best[p]) { best[p] = d; nearest[p] = q }
    if (!(q in best) || d < best[q]) { best[q] = d; nearest[q] = p }
  }
  for (p = 1; p <= clips; p++) printf "%-36s %5.1f %s\n", name[p], best[p], name[nearest[p]]
}
