# quietly COMMAND...: shows what the command said only when it fails, so that the test count stands out.
quietly() {
  local said status=0
  said=$(mktemp)
  "$@" >"$said" 2>&1 || status=$?
  ((status == 0)) || cat "$said" >&2
  rm -f "$said"
  return "$status"
}
